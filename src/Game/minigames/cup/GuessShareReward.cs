namespace Game.Minigames;

/// <summary>The prize of the cup game: its kind (0 shop money) and amount.</summary>
public class GuessShareReward
{
    public int kind;
    public int amount = 100;
}
