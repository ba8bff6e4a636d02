using Game.Customers;
using Game.Progression;
using Game.Save;
using Game.World;

namespace Game.Core;

/// <summary>
/// What the program can start on worker threads before the first frame, while the window opens: the
/// configuration tables are read and the JSON forms of the save records are worked out. Start-up
/// then only collects the results; what it loads and in which order stays the same.
/// </summary>
public static class StartUpPrefetch
{
    /// <summary>The save records that start-up reads and writes.</summary>
    public static readonly Type[] SaveRecords =
        { typeof(Version_Save), typeof(TotalSaveData), typeof(MapSaveData), typeof(CustomerSaver), typeof(SubscribeSaver) };

    /// <summary>Starts the work and returns at once; call it after the engine host is made.</summary>
    public static void Begin()
    {
        JsonUtility.Prepare(SaveRecords);
        ConfigTableList.PrefetchBuiltIn();
    }
}
