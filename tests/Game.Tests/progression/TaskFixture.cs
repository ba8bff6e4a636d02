using Game.Tests.UI.Main;

namespace Game.Tests.Progression;

/// <summary>The whole game started on the fake clock with the main screen open, and the task model of that run.</summary>
public sealed class TaskFixture : IDisposable
{
    public TaskFixture(DateTime? localNow = null)
    {
        Main = new MainScreenFixture();
        if (localNow is { } t) Main.Game.Clock.SetLocalNow(t);
        Main.Open();
    }

    public MainScreenFixture Main { get; }
    public Player Player => Main.Player;
    public TaskUIController Controller => OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()!;
    public TaskUIModel Model => Controller.model;
    public AchievetConfig Achievements => ConfigManager.GetConfig<AchievetConfig>()!;
    public DailyTaskConfig Daily => ConfigManager.GetConfig<DailyTaskConfig>()!;
    public AchieveSaveData Record(AchieveType type) => Model.achieveSaver.GetAchieveById((int)type)!;
    public AchievetData Row(int id) => Achievements.infos.First(r => r.Id == id);

    /// <summary>Opens the task panel on a page and runs its first frames.</summary>
    public TaskUI OpenPanel(ETaskUIType page)
    {
        var view = Controller.OpenWindow(page)!;
        Main.Frames(2);
        return view;
    }

    /// <summary>The achievement cell bound to a record while the panel shows it.</summary>
    public AchieveItem CellOf(AchieveSaveData record) => Model.achieveItems.First(c => c.curData == record && c.gameObject.activeInHierarchy);

    /// <summary>The JSON text of a save file, deciphered, once every queued write is on the disk.</summary>
    public static string SavedJson(string fileName)
    {
        DataManager.FlushWrites();
        return Game.Tests.Save.SavedGame.Decipher(File.ReadAllBytes(DataManager.directorypath + fileName));
    }

    public void Dispose() => Main.Dispose();
}
