namespace Game.Battle;

/// <summary>The stored battle tables ("Config/WarConfig"), laid out and looked up as <see cref="BattleSceneExcel"/>.</summary>
public class WarConfig : BattleSceneExcel
{
}
