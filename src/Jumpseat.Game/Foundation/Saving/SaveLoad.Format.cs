using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jumpseat.Game.Foundation;

// The file is {"data":[...]}, and each entry is the JSON of one record, held as a string.
public abstract partial class SaveLoad
{
    static readonly Format format = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    /// <summary>Where one object stands, and which template it was made from.</summary>
    public sealed class SavedData
    {
        public int saveIndex;
        public Vector3 position;
        public Vector3 eulerAngles;
        public int index;
    }

    public sealed class SavedDataList
    {
        public List<string>? data;
    }

    public List<string> LoadAllSavedData() => ReadList() ?? [];

    public void SaveAllDataToFile(List<string> list) =>
        Files.Write(saveFilePath, JsonSerializer.Serialize(new SavedDataList { data = list }, format.SavedDataList));

    // Far more than a cabin holds. Every record is an object with a body of its own, and some thousands would hold
    // up the start for minutes.
    const int MostRecords = 300;

    /// <summary>The texts of the records, or null where the file holds nothing usable.</summary>
    List<string>? ReadList() => Files.Read(saveFilePath, text =>
        text.Length == 0
            ? throw new JsonException("JSON is empty!")
            : JsonSerializer.Deserialize(text, format.SavedDataList)?.data switch
            {
                null => throw new JsonException("JSON deserialize unsuccesfull."),
                { Count: > MostRecords } => throw new JsonException($"it holds more than {MostRecords} records"),
                var list => list,
            });

    static string TextOf(SavedData record) => JsonSerializer.Serialize(record, format.SavedData);

    /// <summary>The record in a text, or null where it is damaged.</summary>
    static SavedData? RecordIn(string? text)
    {
        try
        {
            var record = JsonSerializer.Deserialize(text ?? "", format.SavedData);
            return record != null && float.IsFinite(record.position.Length() + record.eulerAngles.Length()) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(SavedData))]
    [JsonSerializable(typeof(SavedDataList))]
    sealed partial class Format : JsonSerializerContext;
}
