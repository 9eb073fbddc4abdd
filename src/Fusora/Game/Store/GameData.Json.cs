/*
 * Adds JSON objects and arrays to the key/value store. A key's text is parsed on first use and
 * kept in mJson, and the getters and setters then work on that live object. Setters for array
 * elements write the text back through SaveJson, but a caller who changes an object from GetJson
 * or GetArray must call SaveJson itself. Writing to disk is a separate step, Save.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fusora.Game.Store;

public sealed partial class GameData
{
    const string ArrayMember = "value";

    /// <summary>
    /// With duplicates refused, a repeated member name fails inside Parse as a JsonException, which
    /// ParseObject turns into an empty object.
    /// </summary>
    static readonly JsonDocumentOptions ParseOptions = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// Once a key is here, GetJson no longer looks at the stored text, so a later SetString on that
    /// key goes unseen until DeleteKey drops the entry.
    /// </summary>
    readonly Dictionary<string, JsonObject> mJson = [];

    /// <summary>
    /// The object kept under a key; empty when the stored text is absent or damaged. It is parsed once, and changes to
    /// it are stored by <see cref="SaveJson"/>.
    /// </summary>
    public JsonObject GetJson(string key)
    {
        if (!mJson.TryGetValue(key, out var json))
            mJson[key] = json = ParseObject(GetString(key, "{}"));
        return json;
    }

    /// <summary>The array kept under a key, as the member "value" of its object.</summary>
    public JsonArray GetArray(string key)
    {
        var json = GetJson(key);
        // A missing member, or one of another type, is replaced by an empty array in the cached
        // object only; the stored text stays as it was until SaveJson.
        if (json[ArrayMember] is not JsonArray array)
            json[ArrayMember] = array = [];
        return array;
    }

    public void SaveJson(string key)
    {
        if (mJson.TryGetValue(key, out var json))
            SetString(key, json.ToJsonString());
    }

    public string GetStringInArray(string key, int index) => GetArray(key).ElementAtOrDefault(index)?.ToString() ?? "";

    public int GetIntInArray(string key, int index) => (int)GetNumberInArray(key, index);

    public float GetFloatInArray(string key, int index) => (float)GetNumberInArray(key, index);

    public bool GetBoolInArray(string key, int index) => GetIntInArray(key, index) != 0;

    public void SetStringInArray(string key, int index, string value) =>
        SetInArray(key, index, GetStringInArray(key, index), value);

    public void SetIntInArray(string key, int index, int value) =>
        SetInArray(key, index, GetIntInArray(key, index), value);

    public void SetFloatInArray(string key, int index, float value) =>
        SetInArray(key, index, GetFloatInArray(key, index), value);

    /// <summary>
    /// Flags are kept as the numbers 1 and 0 because they are read back as numbers; a JSON true
    /// would not parse and would read as false.
    /// </summary>
    public void SetBoolInArray(string key, int index, bool value) =>
        SetInArray(key, index, GetBoolInArray(key, index) ? 1 : 0, value ? 1 : 0);

    /// <summary>An object in the array member of <paramref name="obj"/>, or without one in the stored array.</summary>
    public JsonObject? GetSubJsonInArray(JsonObject? obj, string key, int index) =>
        (obj is null ? GetArray(key) : obj[key] as JsonArray)?.ElementAtOrDefault(index) as JsonObject;

    static JsonObject ParseObject(string text)
    {
        try
        {
            // Valid JSON that is not an object, such as a list or null, also ends up as an empty
            // object.
            return JsonNode.Parse(text, documentOptions: ParseOptions) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// A missing index, a null element and text that is no number all give 0.
    /// </summary>
    double GetNumberInArray(string key, int index) =>
        double.TryParse(GetStringInArray(key, index), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    void SetInArray<T>(string key, int index, T current, T value) where T : IEquatable<T>
    {
        // An unchanged value costs no write. As absent elements read as 0 or empty text, setting
        // that default past the end does not lengthen the array.
        if (current.Equals(value))
            return;

        var array = GetArray(key);
        // Fills the gap with nulls, which read as defaults: setting 7 at index 3 of [5] gives
        // [5,null,null,7].
        while (array.Count <= index)
            array.Add(null);
        array[index] = JsonValue.Create(value);
        SaveJson(key);
    }
}
