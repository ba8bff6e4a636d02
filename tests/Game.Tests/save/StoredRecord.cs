namespace Game.Tests.Save;

/// <summary>A record as its file holds it, read the way a later start reads it (not a first start's defaults).</summary>
internal static class StoredRecord
{
    public static T Read<T>(string fileName) where T : new()
    {
        var first = GameManager.Instance.isFirst;
        GameManager.Instance.isFirst = false;
        var stored = new T();
        DataManager.Instance.LoadData(ref stored, fileName);
        GameManager.Instance.isFirst = first;
        return stored;
    }

    /// <summary>The current player slot as "/player.json" holds it: what a restart after a kill would load.</summary>
    public static PlayerSaveData PlayerSlot()
    {
        var record = Read<TotalSaveData>("/player.json");
        return record.PlayerSaveDatas![record.currentSceneId];
    }
}
