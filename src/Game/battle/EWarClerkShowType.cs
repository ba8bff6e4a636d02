namespace Game.Battle;

/// <summary>What the war roster is opened for: a dojo training, a street war slot or the arena team.</summary>
public enum EWarClerkShowType
{
    Study = 0,
    Fight = 1,
    JJC = 2,
}
