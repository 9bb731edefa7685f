/*
 * Reads and writes one line's records as JSON, with prisonerList as the copy in memory. Subclasses
 * call ClearSave and then Append for each customer, or take the records back through LoadAll.
 * Failed writes are logged and not thrown, so the game goes on.
 */
using System.Text.Json;

namespace Jumpseat.Game.Checkout;

/// <summary>Keeps the customers of one line in a file, one record each, in line order.</summary>
public abstract class QueueSaveLoad(string fileName) : Component
{
    /// <summary>
    /// The records consist of public fields, which the serializer skips unless IncludeFields is
    /// set.
    /// </summary>
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public List<PrisonerData> prisonerList = [];

    public string savePath => Files.PathOf(fileName);

    public void ClearSave()
    {
        prisonerList.Clear();
        // An empty file is a valid save: Parse reads blank text as no records.
        Write("", "Clear save error: ");
    }

    public List<PrisonerData> LoadAll() => Files.Read(savePath, Parse) ?? [];

    protected void Append(Vector3 place, SceneObject customer, int prefabIndex)
    {
        prisonerList.Add(new PrisonerData { position = place, eulerAngles = customer.Angles, prefabIndex = prefabIndex });
        // The whole list is written again for each customer, so the file is complete JSON after
        // every step.
        Write(JsonSerializer.Serialize(new PrisonerListWrapper { prisoners = prisonerList }, Format), "Save error: ");
    }

    void Write(string text, string complaint)
    {
        if (Files.Write(savePath, text) is { } problem)
            Log.Error(complaint + problem);
    }

    static List<PrisonerData> Parse(string text)
    {
        try
        {
            var root = string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<PrisonerListWrapper>(text, Format);
            // A missing list becomes an empty one, and null entries are dropped so that callers
            // can use each record directly.
            return root?.prisoners?.FindAll(record => record != null) ?? [];
        }
        catch (JsonException error)
        {
            Log.Error("JSON couldn't loaded: " + error.Message);
            // Thrown on so that Files.Read learns of the failure instead of receiving an empty
            // list.
            throw;
        }
    }

    public sealed class PrisonerData
    {
        public Vector3 position;
        public Vector3 eulerAngles;
        public int prefabIndex;
    }

    public sealed class PrisonerListWrapper
    {
        public List<PrisonerData>? prisoners;
    }
}
