namespace Game.Save;

// Reading a feature's own record: the file as LoadData reads it, and the lists in it without the holes that a
// hand-edited or cut file leaves.
public partial class DataManager
{
    /// <summary>The record in <paramref name="fileName"/> as <see cref="LoadData{T}"/> reads it; a fresh one where it reads as nothing.</summary>
    public T LoadRecord<T>(string fileName) where T : new()
    {
        var record = new T();
        LoadData(ref record, fileName);
        return record ?? new T();
    }

    /// <summary>A record's list without its empty entries; a missing list reads as an empty one.</summary>
    public static List<T> Entries<T>(List<T>? list) where T : class
    {
        list ??= new List<T>();
        list.RemoveAll(e => e == null);
        return list;
    }
}
