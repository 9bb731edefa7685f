namespace Jumpseat.Engine;

/// <summary>A named record that is authored once and shared by reference.</summary>
public abstract class DataObject
{
    public string Name { get; init; } = "";

    /// <summary>The enable step: run when the record is loaded into the game.</summary>
    protected internal virtual void OnLoaded() { }
}

/// <summary>The data objects of the running game, by path. A path is only ever a key, never a place on the disk.</summary>
public static class DataObjects
{
    static readonly WorldLocal<Dictionary<string, DataObject>> byPath = new(() => []);

    /// <summary>Loads a record under the path <c>folder/name</c>, in place of any that was there.</summary>
    public static T Add<T>(string folder, T record) where T : DataObject
    {
        byPath.Value[$"{folder}/{record.Name}"] = record;
        record.OnLoaded();
        return record;
    }

    public static T? Load<T>(string path) where T : DataObject => byPath.Value.GetValueOrDefault(path) as T;
}
