namespace Game.Save;

/// <summary>The content of "/player.json": the language, the two sound settings and the save slots.</summary>
[Serializable]
public class TotalSaveData : ISaveRecordCheck
{
    /// <summary>The chosen text language; <see cref="LanguageType.NONE"/> until the first load decides it.</summary>
    public LanguageType languageTag;
    /// <summary>Written from the music flag at every save; nothing reads it back.</summary>
    public bool isMusicOn = true;
    /// <summary>Written from the sound flag at every save; nothing reads it back.</summary>
    public bool isSoundOn = true;
    public bool isNoAution;
    /// <summary>Index of the current slot.</summary>
    public int currentSceneId;
    /// <summary>The slots; absent in a record that has never held a player.</summary>
    public PlayerSaveData[]? PlayerSaveDatas;
    /// <summary>Main task index of the task panel.</summary>
    public int mainTaskIdx;

    /// <summary>A player file is usable when it has the slot it names as current (slot 0 when that index is out of range).</summary>
    public string? FindProblem()
    {
        if (PlayerSaveDatas is not { Length: > 0 } slots) return "it holds no player";
        return slots[Math.Clamp(currentSceneId, 0, slots.Length - 1)] == null ? "its player slot is empty" : null;
    }

    /// <summary>
    /// Fills a new slot's lists from the tables, gives it the player's id, and appends it to the slots.
    /// </summary>
    public void AddPlayerSaveData(PlayerSaveData data)
    {
        Player.InitMenuDatas(data.menuDatas);
        Player.InitMenuItemData(data.m_MenuStateList);
        Player.InitHotelData(data.hotelDatas);
        Player.InitDebtData(data.DebtDatas);
        Player.InitDisPathData(data.DispatchIds);
        data.playerUid = Player.NewPlayerUid();

        if (PlayerSaveDatas == null)
        {
            PlayerSaveDatas = new[] { data };
            return;
        }
        var slots = new PlayerSaveData[PlayerSaveDatas.Length + 1];
        PlayerSaveDatas.CopyTo(slots, 0);
        slots[^1] = data;
        PlayerSaveDatas = slots;
    }

    /// <summary>Removes that very slot record, keeping the others in order.</summary>
    public void RemovePlayerSaveData(PlayerSaveData data)
    {
        if (PlayerSaveDatas == null || PlayerSaveDatas.Length == 0) return;
        PlayerSaveDatas = PlayerSaveDatas.Where(s => !ReferenceEquals(s, data)).ToArray();
    }

    /// <summary>Removes the slot at <paramref name="index"/> when there is one.</summary>
    public void RemovePlayerSaveDataAtIndex(int index)
    {
        if (PlayerSaveDatas == null || index < 0 || index >= PlayerSaveDatas.Length) return;
        PlayerSaveDatas = PlayerSaveDatas.Where((_, i) => i != index).ToArray();
    }
}
