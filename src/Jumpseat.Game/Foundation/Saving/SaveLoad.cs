namespace Jumpseat.Game.Foundation;

/// <summary>The save owner of one kind of object: keeps a file of their records, and hands out the record numbers.</summary>
public abstract partial class SaveLoad : Component
{
    public const string CounterKeyPrefix = "ContentCount";

    const int FirstNumber = 100;

    /// <summary>The next record number.</summary>
    public int contentCount;

    /// <summary>Names the file and the counter, so it must stay the same from version to version.</summary>
    public string savingObjectName = null!;

    public string saveFilePath = "";

    string CounterKey => CounterKeyPrefix + savingObjectName;

    protected override void OnCreate() => contentCount = Preferences.GetInt(CounterKey, FirstNumber);

    public void Save(Vector3 position, Vector3 eulerAngles, int index, SaveableObject saveable)
    {
        var number = FreeNumber(contentCount, ReadList() ?? []);
        ReSave(position, eulerAngles, index, number);
        saveable.saveIndex = number;
        SetCounter(number + 1);
    }

    public void ReSave(Vector3 position, Vector3 eulerAngles, int index, int saveIndex) =>
        SaveToFile(TextOf(new SavedData { saveIndex = saveIndex, position = position, eulerAngles = eulerAngles, index = index }), saveIndex);

    /// <summary>Replaces the record of that number where it stands, or appends it.</summary>
    public void SaveToFile(string jsonData, int saveIndex)
    {
        var list = LoadAllSavedData();
        var place = PlaceOf(saveIndex, list);
        if (place >= 0)
            list[place] = jsonData;
        else
            list.Add(jsonData);

        SaveAllDataToFile(list);
    }

    public void DeleteSave(int saveIndex)
    {
        var list = LoadAllSavedData();
        var place = PlaceOf(saveIndex, list);
        if (place < 0)
        {
            Log.Warning($"No save found: {saveIndex}");
            return;
        }

        list.RemoveAt(place);
        SaveAllDataToFile(list);
    }

    public (Template? template, Vector3 position, Vector3 eulerAngles) Load(int saveIndex, IReadOnlyList<Template?> objectList) =>
        LoadAllSavedData().Select(RecordIn).FirstOrDefault(found => found?.saveIndex == saveIndex) is { } record
            ? (objectList.ElementAtOrDefault(record.index), record.position, record.eulerAngles)
            : default;

    /// <summary>Re-creates every recorded object.</summary>
    public void InitializeContents(IReadOnlyList<Template?> objectList)
    {
        foreach (var text in LoadAllSavedData())
        {
            if (RecordIn(text) is not { } record)
                Files.ReportDamage(saveFilePath, $"A record of {savingObjectName} cannot be read and is skipped.");
            else if (objectList.ElementAtOrDefault(record.index) is not { } template)
                Files.ReportDamage(saveFilePath, $"Record {record.saveIndex} of {savingObjectName} is skipped: there is no template {record.index}.");
            else
                Recreate(template, record);
        }
    }

    /// <summary>Starts the numbers afresh when the file holds nothing usable.</summary>
    public void LoadContentCount() =>
        SetCounter(ReadList() is { } list ? FreeNumber(Preferences.GetInt(CounterKey, FirstNumber), list) : FirstNumber);

    void SetCounter(int next) => Preferences.SetInt(CounterKey, contentCount = next);

    /// <summary>The file is written at once and the counter a moment later, so a crash can leave the counter behind.</summary>
    static int FreeNumber(int counter, List<string> list) =>
        list.Aggregate(Math.Max(counter, FirstNumber), (free, text) => Math.Max(free, RecordIn(text)?.saveIndex + 1 ?? 0));

    static int PlaceOf(int saveIndex, List<string> list) => list.FindIndex(text => RecordIn(text)?.saveIndex == saveIndex);

    static void Recreate(Template template, SavedData record)
    {
        var copy = template.CreateAt(record.position, record.eulerAngles);
        copy.Layer = Layers.Interactable;
        copy.Find<SaveableObject>()?.saveIndex = record.saveIndex;
        if (copy.Find<Box>() == null)
            return;

        copy.Get<Collider>().Enabled = true;
        if (copy.Find<RigidBody>() == null)
            copy.Add(new RigidBody());
    }
}
