/*
 * Pins down the exact stored and serialized forms that saved data relies on: booleans, dates and
 * arrays in preferences, dictionaries as lists of pairs, and JSON with broken text. Expected
 * values are written out literally, so a change of format fails here even if writing and reading
 * still agree with each other. Most tests go through Scenario.Run for the preferences or the log;
 * the rest are pure conversions.
 */
using System.Globalization;
using System.Text.Json;
using OndrixSDK.Others;
using PocketToys.Foundation.Collections;
using PocketToys.Foundation.Serialization;
using PocketToys.Foundation.Settings;

namespace PocketToys.Tests.Foundation;

public class StoredFormTests
{
    [Fact]
    public void A_booleans_first_default_becomes_permanent_and_only_1_is_true() => Scenario.Run(_ =>
    {
        // Reading a missing switch also stores the default, which is why the second call returns
        // true in spite of its own default of false.
        Assert.True(SDKPlayerPrefs.GetBoolean("switch", true));
        Assert.True(SDKPlayerPrefs.GetBoolean("switch", false));
        Prefs.SetInt("switch", 2);
        // Once the key exists, the default no longer matters. Only the integer 1 counts as true,
        // not a string or a float of the same value.
        Assert.False(SDKPlayerPrefs.GetBoolean("switch", true));
        Prefs.SetString("switch", "1");
        Assert.False(SDKPlayerPrefs.GetBoolean("switch", true));
        Prefs.SetFloat("switch", 1);
        Assert.False(SDKPlayerPrefs.GetBoolean("switch", true));
    });

    [Fact]
    public void Dates_and_arrays_keep_their_form_in_any_language() => Scenario.Run(_ =>
    {
        // This culture writes -2 as "~2", so any conversion that follows the current culture shows
        // up in the stored text.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        var instant = new DateTime(2024, 5, 1, 1, 30, 0, DateTimeKind.Utc);
        SDKPlayerPrefs.SetDateTime("utc", instant);
        SDKPlayerPrefs.SetDateTime("local", instant.ToLocalTime());
        SDKPlayerPrefs.SetIntArray("ints", [1, -2]);
        SDKPlayerPrefs.SetBoolArray("bools", [true, false]);

        // Dates are stored as DateTime.ToBinary gives them: UTC ticks with the kind in the top
        // bits. The ticks here are 638501238000000000; adding 2^62 marks UTC and subtracting 2^63
        // marks local time, so the text is the same in any time zone. Arrays end each item with a
        // bar, the last one included.
        Assert.Equal(
            ["5250187256427387904", "-8584870798854775808", "1|-2|", "True|False|"],
            Array.ConvertAll(["utc", "local", "ints", "bools"], key => Prefs.GetString(key)).AsEnumerable());
        Assert.Equal(instant.ToLocalTime(), SDKPlayerPrefs.GetDateTime("local", default));
        Assert.Equal([1, -2], SDKPlayerPrefs.GetIntArray("ints"));
        Assert.Empty(SDKPlayerPrefs.GetBoolArray("missing"));
        // A value that is present but unreadable throws; the default serves only for a missing
        // key.
        Assert.Throws<FormatException>(() => SDKPlayerPrefs.GetDateTime("ints", default));
    });

    [Fact]
    public void A_dictionary_keeps_the_first_of_duplicated_keys_and_logs_instead_of_throwing() => Scenario.Run(app =>
    {
        var map = Json.Read<SerializableDictionary<string, List<int>>>(
            """[{"Key": "A", "Value": [1]}, {"Key": "B", "Value": [1, 2]}, {"Key": "A", "Value": [3]}]""");

        Assert.Equal([1], map["A"]);
        Assert.Null(map["Z"]);
        Assert.Equal(["Key 'A' is duplicated 2 times in the dictionary.", "Key 'Z' not found in dictionary."], app.Messages);
        // The reversal walks the stored list, not the lookup, so the second "A" entry still
        // contributes its 3.
        Assert.Equal(
            ["1 AB", "2 B", "3 A"],
            map.ReverseKeyValue<int>().Select(pair => $"{pair.Key} {string.Concat(pair.Value)}"));

        map.Remove("B");
        map["C"] = [];
        // The duplicate is ignored in lookups but kept when writing, so loading and saving loses
        // no authored entry.
        Assert.Equal("""[{"Key":"A","Value":[1]},{"Key":"A","Value":[3]},{"Key":"C","Value":[]}]""", Json.Write(map));
    });

    [Fact]
    public void Top_level_arrays_go_to_and_from_json()
    {
        Assert.Equal("[1,2,3]", JsonHelper.ToJson([1, 2, 3]));
        Assert.Equal([1, 2, 3], JsonHelper.FromJson<int>("[1,2,3]"));
        Assert.Equal("{\n  \"a\": 1\n}", JsonHelper.JsonPrettify("""{"a":1}""").ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Surrogate escapes without a proper partner, in a value, in a key, in the wrong order, before
    /// an ordinary letter, and at the end of a truncated document.
    /// </summary>
    [Theory]
    [InlineData("""{"a": "\ud800"}""")]
    [InlineData("""{"\udc00key": 1}""")]
    [InlineData("""{"a": "\udc00\ud800"}""")]
    [InlineData("""{"a": "\ud800\u0041"}""")]
    [InlineData("""{"a": "\ud800""")]
    public void A_document_with_text_past_decoding_fails_as_any_malformed_one(string text) => Scenario.Run(app =>
    {
        var error = Assert.ThrowsAny<JsonException>(() => Json.Read<Dictionary<string, JsonElement>>(text));
        Assert.IsType<UndecodableTextException>(error);
        Assert.ThrowsAny<JsonException>(() => JsonHelper.JsonPrettify(text));
        // This reader turns the same failure into null and one logged error, so its callers must
        // check for null.
        Assert.Null(UntrustedJson.Read<Dictionary<string, JsonElement>>(text, "a reply"));
        Assert.Matches("Cannot read a reply: The text cannot be decoded", Assert.Single(app.Logged(LogLevel.Error)));
    });

    [Theory]
    [InlineData("""{"a": "\ud83d\ude00"}""", "\U0001F600")]
    [InlineData("""{"a": "\\ud800"}""", @"\ud800")]
    [InlineData("""{"a": "\\\ud83d\ude00"}""", "\\\U0001F600")]
    public void Whole_pairs_and_escaped_backslashes_are_text_like_any_other(string text, string expected) =>
        Assert.Equal(expected, Json.Read<Dictionary<string, JsonElement>>(text)["a"].GetString());
}
