namespace Game.Battle;

/// <summary>The battle tables: shooting battles and their gunmen, war gangs and their members, each found by id.</summary>
public class BattleSceneExcel : ScriptableObject
{
    public int mStartRows;
    public List<ExcelBattleData> mSceneList = new();
    public List<ExcelEnemyData> mEnemyList = new();
    public List<ExcelSceneData> mWarSceneList = new();
    public List<ExcelWEnemyData> mWarEnemyList = new();

    public ExcelBattleData? getSceneByID(int id) => mSceneList.FirstOrDefault(r => r != null && r.mBattleID == id);
    public ExcelEnemyData? getEnemyByID(int id) => mEnemyList.FirstOrDefault(r => r != null && r.mID == id);
    public ExcelSceneData? getWarSceneByID(int id) => mWarSceneList.FirstOrDefault(r => r != null && r.mID == id);
    public ExcelWEnemyData? getWarEnemyByID(int id) => mWarEnemyList.FirstOrDefault(r => r != null && r.mID == id);
}
