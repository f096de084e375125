/*
 * Checks the JSON item lists against a table of families, in which a field has either a rule or
 * nested members. Faults first looks for lists that the table lacks, then walks the entries of
 * each family: the FaultsOf overloads go from list to entry to field, and recurse for groups and
 * nested lists. A rule returns a message, or null when the value holds. Faults are gathered rather
 * than thrown, so one run can report several. Picture and sound rules load through the running
 * game, which must already be reading the same folder.
 */
using System.Globalization;
using System.Text.Json;
using PocketToys.Desktop.Rasters;
using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Tests.Game;

/// <summary>
/// What every entry of the item lists in <c>assets/data</c> must hold, field by field, and the faults of the lists in
/// the current asset folder. A fault names the family, the entry's index and name, and the field.
/// </summary>
internal static class ItemCheck
{
    /// <summary>
    /// A new field in the data needs a row here, or it is reported as unknown. A field without
    /// Optional is reported when left out, except for one made by ListOf, which sets the flag
    /// itself.
    /// </summary>
    private static readonly Family[] Families =
    [
        new("gun", "GunDataManagerSO", "gunDataArray",
        [
            new("name", Name),
            new("icon", Art()),
            Group("template",
                new("art", Art("magazine", "body", "bolt")),
                new("gunType", OneOf(Enum.GetNames<GunType>())),
                new("muzzle", PointOnTheArt),
                new("chamber", PointOnTheArt),
                new("boltTravel", Offset),
                new("magazineTravel", Offset),
                new("fireSound", Sound),
                new("reloadSound", Sound)),
            new("mag", AtLeastOne),
            Group("fireRate", new("Auto", AboveZero), new("Burst", AboveZero)),
            new("rewardLock", Flag, Optional: true),
        ]),
        new("blade", "SaberDataManagerSO", "saberDataArray",
        [
            new("name", Name),
            new("icon", Art()),
            Group("template",
                new("art", Art("hilt")),
                new("emitter", PointOnTheArt),
                new("length", AboveZero),
                ListOf("subBlades", new("emitter", PointOnTheArt), new("angle", Number), new("length", AboveZero)),
                new("startColor", Colour)),
            new("color", Colour, Optional: true),
            new("rewardLock", Flag, Optional: true),
        ]),
        new("vape box", "VapeDataManagerSO", "vapeBoxDataArray",
        [
            new("name", Name),
            new("icon", Art()),
            Group("template", new("part", OneOf("Box")), new("art", Art())),
            new("rewardLock", Flag, Optional: true),
        ]),
        new("vape tank", "VapeDataManagerSO", "vapeTankDataArray",
        [
            new("name", Name),
            new("icon", Art("back", "juice", "front")),
            Group("template",
                new("part", OneOf("Tank")),
                new("art", Art("back", "juice", "front")),
                new("juiceBottom", HeightOnTheArt)),
            new("rewardLock", Flag, Optional: true),
        ]),
        new("vape juice", "VapeDataManagerSO", "vapeJuiceDataArray",
        [
            new("name", Name),
            new("icon", Art()),
            new("color", Colour),
        ]),
        new("vape tip", "VapeDataManagerSO", "vapeTipDataArray",
        [
            new("name", Name),
            new("icon", Art()),
            Group("template", new("part", OneOf("Tip")), new("art", Art())),
        ]),
        new("background", "BackgroundDataManagerSO", "backgroundDataArray",
        [
            new("name", Name),
            new("background", Art()),
            new("icon", Art()),
        ]),
    ];

    /// <summary>Says what is wrong with a value, or null when nothing is.</summary>
    private delegate string? Rule(JsonElement value, JsonElement entry);

    /// <summary>The faults of the lists in the asset folder that the running game reads, which is <paramref name="assets"/>.</summary>
    public static List<string> Faults(string assets)
    {
        string data = Path.Combine(assets, "data");
        List<string> faults = [];
        foreach (string file in Directory.GetFiles(data, "*DataManagerSO.json"))
        {
            using var document = Read(file);
            foreach (var list in document.RootElement.EnumerateObject())
            {
                // List and file must both match, so a known list that sits in another manager's
                // file is reported too. Without this pass such a list would go unchecked, since
                // the loop below visits only what the table names.
                if (!Families.Any(family => family.List == list.Name && family.File == Path.GetFileNameWithoutExtension(file)))
                    faults.Add($"{Path.GetFileName(file)}, {list.Name}: a list that no check knows");
            }
        }

        foreach (var family in Families)
            faults.AddRange(FaultsOf(family, Path.Combine(data, family.File + ".json")));

        return faults;
    }

    private static IEnumerable<string> FaultsOf(Family family, string file)
    {
        using var document = Read(file);
        // An absent list and one that is not an array give the same single fault, and the entries
        // are then not visited. An empty array gives none.
        if (!document.RootElement.TryGetProperty(family.List, out var entries) || entries.ValueKind != JsonValueKind.Array)
            return [$"{family.File}.json, {family.List}: missing"];

        List<string> faults = [];
        for (int index = 0; index < entries.GetArrayLength(); index++)
        {
            var entry = entries[index];
            // TryGetProperty throws on anything but an object, so the kind is tested first. An
            // entry that is no object or has no name gets an empty name in its faults, and the
            // index still identifies it.
            string name = entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("name", out var value)
                ? value.ToString()
                : "";
            // The inner overloads return lazy sequences that read the document as they are
            // enumerated. AddRange runs them here, while the document is open; returning them
            // directly would read it after disposal.
            faults.AddRange(FaultsOf(entry, entry, family.Fields, at: "", family.Name)
                .Select(fault => $"{family.Name} {index} \"{name}\", {fault}"));
        }

        return faults;
    }

    /// <summary>
    /// The prefix at is empty for the entry itself and otherwise ends in a dot, as in "template.",
    /// so that a field name can be appended to it directly.
    /// </summary>
    private static IEnumerable<string> FaultsOf(JsonElement entry, JsonElement value, Field[] fields, string at, string family)
    {
        if (value.ValueKind != JsonValueKind.Object)
            return [$"{(at == "" ? "the entry" : at.TrimEnd('.'))}: not an object"];

        // Names are compared with case, so "rewardlock" is unknown although "rewardLock" exists.
        // This is what exposes a misspelt optional field, whose absence would give no fault.
        var unknown = value.EnumerateObject()
            .Where(property => !fields.Any(field => field.Name == property.Name))
            .Select(property => $"{at}{property.Name}: no field of a {family}");
        return unknown.Concat(fields.SelectMany(field => FaultsOf(entry, value, field, at + field.Name, family)));
    }

    /// <summary>
    /// parent moves down with the nesting while entry stays the whole item, because a rule deep in
    /// a group may need the item's picture.
    /// </summary>
    private static IEnumerable<string> FaultsOf(JsonElement entry, JsonElement parent, Field field, string at, string family)
    {
        // Only an absent property counts as missing. A JSON null is present, and goes on to the
        // rule or the member check, even for an optional field.
        if (!parent.TryGetProperty(field.Name, out var value))
            return field.Optional ? [] : [$"{at}: missing"];
        // A field without members must have a rule, which the table provides; Group and ListOf
        // supply members and no rule.
        if (field.Members is not { } members)
            return field.Rule!(value, entry) is { } problem ? [$"{at}: {problem}"] : [];
        if (!field.IsList)
            return FaultsOf(entry, value, members, at + ".", family);

        // The index becomes part of the path: "template.subBlades" with element 0 gives
        // "template.subBlades[0].", and its member is then told as
        // "template.subBlades[0].emitter". An empty list has no faults.
        return value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray().SelectMany((element, i) => FaultsOf(entry, element, members, $"{at}[{i}].", family))
            : [$"{at}: not a list"];
    }

    /// <summary>
    /// Comments and trailing commas in the data are accepted, but other malformed JSON throws and
    /// ends the check. The caller owns the document and must dispose it.
    /// </summary>
    private static JsonDocument Read(string file) => JsonDocument.Parse(
        File.ReadAllText(file),
        new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });

    private static Field Group(string name, params Field[] members) => new(name, Members: members);

    private static Field ListOf(string name, params Field[] members) => new(name, Members: members, Optional: true) { IsList = true };

    private static string? Name(JsonElement value, JsonElement entry) =>
        value is { ValueKind: JsonValueKind.String } && value.GetString() != "" ? null : "not a name";

    /// <summary>A picture under <c>assets/art</c>, with the layers that the game draws apart.</summary>
    private static Rule Art(params string[] layers) => (value, _) =>
    {
        if (value.ValueKind != JsonValueKind.String)
            return "not the name of a picture";

        try
        {
            // The layers are looked up only once the picture has loaded, and the first failure
            // ends the rule, so a field tells one fault at a time. Each layer is also drawn, at a
            // mere 8 by 8 pixels, because finding it does not show that it can be rasterised; the
            // result is disposed at once.
            var art = Sprite.Load(value.GetString()!);
            foreach (string layer in layers)
                new SvgArtwork(art.Layer(layer).Texture!).Rasterise(new PixelSize(8, 8)).Dispose();

            return null;
        }
        catch (AssetException error)
        {
            return error.Message;
        }
    };

    private static string? Sound(JsonElement value, JsonElement entry)
    {
        if (value.ValueKind != JsonValueKind.String)
            return "not the name of a sound";

        try
        {
            // The clip itself is not kept: loading it without an AssetException is the whole test.
            AudioClip.Load(value.GetString()!);
            return null;
        }
        catch (AssetException error)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// The match is exact, including case. GetRawText works for a value of any kind and keeps the
    /// quotes, so the message can also show a number or an object.
    /// </summary>
    private static Rule OneOf(params string[] allowed) => (value, _) =>
        value.ValueKind == JsonValueKind.String && allowed.Contains(value.GetString())
            ? null
            : $"{value.GetRawText()} is none of {string.Join(", ", allowed)}";

    private static string? PointOnTheArt(JsonElement value, JsonElement entry)
    {
        // Offset has to pass first, since the indexing and GetSingle below throw on anything but
        // an array of two numbers.
        if (Offset(value, entry) is { } problem)
            return problem;

        var (x, y) = (value[0].GetSingle(), value[1].GetSingle());
        // The edges count as inside: on a picture of 1400 by 600, [1400, 600] passes and [-40,
        // 224] does not. When the size is unknown the point is accepted.
        return SizeOfTheArt(entry) is not { } size || (x >= 0 && y >= 0 && x <= size.X && y <= size.Y)
            ? null
            : $"({Invariant(x)}, {Invariant(y)}) lies outside the picture's viewBox, 0 0 {Invariant(size.X)} {Invariant(size.Y)}";
    }

    private static string? HeightOnTheArt(JsonElement value, JsonElement entry)
    {
        if (Number(value, entry) is { } problem)
            return problem;

        float y = value.GetSingle();
        // Only the height is compared; the width appears in the message just to complete the
        // viewBox.
        return SizeOfTheArt(entry) is not { } size || (y >= 0 && y <= size.Y)
            ? null
            : $"{Invariant(y)} lies outside the picture's viewBox, 0 0 {Invariant(size.X)} {Invariant(size.Y)}";
    }

    // A fault of the picture itself is told at its own field.
    private static Vector2? SizeOfTheArt(JsonElement entry)
    {
        try
        {
            // GetProperty throws KeyNotFoundException for an absent field and
            // InvalidOperationException for a parent that is no object, as GetString does for a
            // value that is no string. Null for all of these makes the point and height rules skip
            // their range test.
            return entry.GetProperty("template").GetProperty("art").GetString() is { } art ? Sprite.Load(art).Size : null;
        }
        catch (Exception error) when (error is AssetException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Negative values are allowed, as a travel may go either way. The kind is tested before
    /// GetArrayLength, which throws on anything but an array.
    /// </summary>
    private static string? Offset(JsonElement value, JsonElement entry) =>
        value is { ValueKind: JsonValueKind.Array } && value.GetArrayLength() == 2 && value.EnumerateArray().All(IsNumber)
            ? null
            : "not a point [x, y]";

    private static string? Number(JsonElement value, JsonElement entry) => IsNumber(value) ? null : "not a number";

    private static string? AboveZero(JsonElement value, JsonElement entry) =>
        IsNumber(value) && value.GetDouble() > 0 ? null : $"{value.GetRawText()} is not a number above 0";

    /// <summary>
    /// TryGetInt32 throws on a value that is no number, hence the kind test before it. It returns
    /// false for 2.5 or a number too large for an int, so both are refused along with 0.
    /// </summary>
    private static string? AtLeastOne(JsonElement value, JsonElement entry) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int count) && count >= 1
            ? null
            : $"{value.GetRawText()} is not a whole number from 1";

    private static string? Flag(JsonElement value, JsonElement entry) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? null : $"{value.GetRawText()} is neither true nor false";

    private static string? Colour(JsonElement value, JsonElement entry)
    {
        try
        {
            // The raw text goes through the project's own JSON reader, so the accepted colour
            // forms are those of that reader and need no second list here.
            Json.Read<Color>(value.GetRawText());
            return null;
        }
        catch (JsonException error)
        {
            return error.Message;
        }
    }

    private static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number;

    /// <summary>
    /// Keeps the decimal point the same under every system culture, so messages do not vary between
    /// machines.
    /// </summary>
    private static string Invariant(float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>One list of items: where it is, and what each of its entries holds.</summary>
    private sealed record Family(string Name, string File, string List, Field[] Fields);

    /// <summary>A field with its rule, or a group or list of fields; an optional one may be left out.</summary>
    private sealed record Field(string Name, Rule? Rule = null, Field[]? Members = null, bool Optional = false)
    {
        /// <summary>
        /// Tells a list from a group, as both carry Members: when set, the members apply to each
        /// element instead of to the value itself.
        /// </summary>
        public bool IsList { get; init; }
    }
}
