# shellcheck shell=bash
# What .ci/play and .ci/play-windows are written in: a desktop of its own, a mouse, and ways to look, listen and read
# the data folder.
# Points are in canvas units from the top left corner, 1080 × 2160. The caller sets $here, $game and $out.

readonly title="Pocket Toys" data=$out/data recording=$out/sound.raw
readonly patience=120  # seconds for any one condition; only a failing run uses them up
readonly tolerance=28  # of 255, in each channel of a colour
game_id="" window="" listening_from=0

step() { printf '%4d s  %s\n' "$SECONDS" "$*"; }

fail() {
  echo "FAILED at line ${BASH_LINENO[-2]} of $0: $*"
  [[ -z $window ]] || timeout 20 import -silent -window root "$out/failure.png" || true
  grep -s -m 5 '^[^ ]* EXCEPTION ' "$data/game.log" || true
  tail -v -n 40 "$data/game.log" "$out/console.txt" "$out/desktop.txt" | cut -c 1-200 || true
  jq -c '{ints, floats}' "$data/prefs.json" || true
  echo "The screenshot, the recording and the data folder are in $out."
  exit 1
} >&2

# await CONDITION...: tries a command until it succeeds.
await() {
  local deadline=$((SECONDS + patience))
  until "$@"; do
    has_no_exception || fail "the log holds an exception"
    [[ -z $game_id ]] || is_running "$game_id" || fail "the game ended before: $*"
    ((SECONDS < deadline)) || fail "waited $patience s for: $*"
    sleep 0.05
  done
}

expect() { "$@" || fail "expected: $*"; }
not() { ! "$@"; }

# The desktop and the game

open_desktop() {
  rm -rf "$out"
  mkdir -p "$data"
  trap close_desktop EXIT

  # The game takes nine tenths of the display's height, which makes a pixel two canvas units.
  Xvfb -displayfd 3 -screen 0 800x1200x24 -nolisten tcp -noreset 3>"$out/display" &>>"$out/desktop.txt" &
  await test -s "$out/display"
  export DISPLAY=":$(<"$out/display")"

  openbox --sm-disable --config-file "$here/openbox.xml" --startup "touch '$out/ready'" &>>"$out/desktop.txt" &
  await test -e "$out/ready"
}

close_desktop() {
  local id
  [[ -z $game_id ]] || kill -KILL "$game_id" || true
  for id in $(jobs -p); do kill "$id" || true; done
  wait
} 2>/dev/null

launch() {
  SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$recording \
    "$game" --data-dir "$data" &>>"$out/console.txt" &
  game_id=$!
  await has_window
}

# quit_by COMMAND...: the game must leave in order, having raised no error and printed nothing.
quit_by() {
  local id=$game_id
  "$@"
  game_id=""
  await not is_running "$id"
  wait "$id" || fail "the game ended with code $?"
  expect has_no_exception
  expect test ! -s "$out/console.txt"
}

is_running() { kill -0 "$1" 2>/dev/null; }
has_window() { window=$(wmctrl -l 2>/dev/null | awk "/$title\$/ { print \$1 }") && [[ -n $window ]]; }
minimise() { xdotool windowminimize "$window"; }
restore() { wmctrl -i -a "$window"; }
close_window() { wmctrl -i -c "$window"; }

# The mouse

point_at() { xdotool mousemove --window "$window" $(($1 / 2)) $(($2 / 2)); }
tap() { point_at "$@" && xdotool click 1; }
hold() { point_at "$@" && xdotool mousedown 1; }
let_go() { xdotool mouseup 1; }

# Pixels

# shows X Y RRGGBB
shows() {
  local seen channel difference
  seen=$(import -silent -window "$window" -crop "1x1+$(($1 / 2))+$(($2 / 2))" -depth 8 rgb:- 2>/dev/null | od -An -tx1)
  seen=${seen// /}
  ((${#seen} == 6)) || return 1
  for channel in 0 2 4; do
    difference=$((16#${seen:channel:2} - 16#${3:channel:2}))
    ((${difference#-} <= tolerance)) || return 1
  done
}

# Sound

# peak_is TEST: compares the loudest sample on standard input, from 0 to 1.
peak_is() {
  sox -t f32 -r 44100 -c 2 - -n stat 2>&1 | awk "/^Maximum amplitude/ { holds = \$3 $1 } END { exit !holds }"
}

is_quiet() { tail -c $((44100 * 8 / 2)) "$recording" | peak_is '< 0.001'; }  # for the last half second
was_heard() { tail -c "+$((listening_from + 1))" "$recording" | peak_is '> 0.02'; }

# Waits for silence, so that was_heard tells of what comes next alone.
listen() {
  await is_quiet
  listening_from=$(($(stat -c %s "$recording") / 8 * 8))
}

# The launch, which every play goes through

shows_ad() { shows 980 56 0b0d17 && shows 980 100 ffffff; }
shows_menu() { shows 150 950 2ad2b4 && shows 150 1390 e9922f; }
readonly close_ad=(980 100)

# Sets aside whatever comes by the clock, so that a slow machine plays the same game as a fast one: the launch waits
# for its ad, and there is no interstitial, no suggested mode, no video for Back and no wait for an attribution.
write_services() {
  jq -n '{
    attribution: { campaign: "ci" },
    remoteConfig: {
      time_wait_aoa: 3600,
      rc_time_suggest_mode: 0,
      rc_reward_replace: false,
      ad_replace_config_v2: { data: [{ position: ("Play", "Back", "Reload", "Charge"), L1: { adsRates: [] } }] } | tojson
    }
  }' >"$data/services.json"
}

close_app_open_ad() {
  await shows_ad
  await is_quiet
  tap "${close_ad[@]}"
  await shows_menu
}

# The data folder

has_no_exception() { ! grep -qs '^[^ ]* EXCEPTION ' "$data/game.log"; }
logged() { grep -qsF "$1" "$data/game.log"; }

# stored TEST: a jq test of the settings store's keys, whatever their kind.
stored() { jq -en "input | .ints + .floats + .strings | $1" "$data/prefs.json" &>/dev/null; }

# reported COUNT EVENT [PARAMETER=VALUE...]: analytics has had exactly that many such events, over all launches.
reported() {
  jq -en --argjson count "$1" --arg name "$2" --args '
    [inputs | select(.kind == "event" and .name == $name) | select($ARGS.positional - [.params[] | join("=")] == [])]
    | length == $count' "${@:3}" <"$data/analytics.jsonl" &>/dev/null
}
