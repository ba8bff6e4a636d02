using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>
/// The cup game ("GuessShareUI") that a special customer offers: a prize under one of three shuffled
/// cups. Its offer stays until the next one is set; closing the screen sends the host customer away.
/// </summary>
public class GuessShareUIController : OwnFramework.UI.BaseUIController<GuessShareUIModel>
{
    public const string FormName = "GuessShareUI";
    /// <summary>The special customer who hosts the game, and who leaves when it closes.</summary>
    public const int SettledId = 27;

    public int hostId = SettledId;
    public GuessShareReward reward = new();

    public GuessShareUIController() : base(FormName, GuessShareTemplates.Register) { }

    public void SetGuessShareReward(int host, int kind, int amount)
    {
        hostId = host;
        reward = new GuessShareReward { kind = kind, amount = amount };
    }

    public GuessShareUIView? OpenWindow()
    {
        UIManager.Instance.OpenUIForm<GuessShareUIController>();
        return UIView as GuessShareUIView;
    }
}
