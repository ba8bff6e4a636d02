namespace Game.Services;

/// <summary>How the services' models get their player fields to the disk.</summary>
public static class ServiceSave
{
    /// <summary>A player field changed: the player record is written within the save delay.</summary>
    public static void PlayerChanged() => DataManager.MarkDirty(Player._savePath, () => Player.Instance.SaveIfChanged());

    /// <summary>Sets a player field; only a real change marks the player record for writing.</summary>
    public static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        PlayerChanged();
    }

    /// <summary>A purchase or a prize: everything changed is written at the end of this frame.</summary>
    public static void Milestone() => DataManager.SaveMilestone();
}
