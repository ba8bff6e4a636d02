namespace Game.Battle;

/// <summary>The war scene's actor manager: it also makes fighters from a template and a character model.</summary>
public class ActorMgr : BaseActorMgr
{
    public const string ModelFolder = "Model/Role/Npc/";
    public const string ControllerPath = WarPrefabFolder + "WarNPCCtrl";
    public const string DizzyPath = WarPrefabFolder + "Dizzy";
    public const string HeadBone = "Bip001 Head";

    /// <summary>
    /// A fighter of a template under the parent: its kind and weapon set, its character model (made once
    /// per fighter object, with the war animations and the dizzy marker over its head), initialised and placed.
    /// </summary>
    public BattleActor? createBattleActor(string templateName, string modelName, ExcelWEnemyData.ENEMY_TYPE enemyType, WeaponData? weapon,
        Transform? parent, Vector3 position, bool worldPosition)
    {
        var go = IOTools.loadPrefab(WarPrefabFolder + templateName, parent);
        var actor = go != null ? go.GetComponent<BattleActor>() : null;
        if (actor == null) return null;
        actor.mEnemyType = enemyType;
        actor.mWeaponData = weapon;
        if (actor.mRole == null)
        {
            var path = modelName.Contains(ModelFolder, StringComparison.Ordinal) ? modelName : ModelFolder + modelName;
            WarTemplates.EnsureModel(path);
            var model = IOTools.loadPrefab(path, parent);
            if (model != null)
            {
                var animator = model.GetComponent<Animator>();
                if (animator != null) animator.runtimeAnimatorController = Resources.Load<RuntimeAnimatorController>(ControllerPath);
                model.transform.SetParent(actor.transform, false);
                model.transform.localPosition = Vector3.zero;
                actor.mRole = model;
                var head = MyTools.FindChildByName(model.transform, HeadBone) ?? model.transform;
                var dizzy = IOTools.loadPrefab(DizzyPath, head);
                if (dizzy != null)
                {
                    dizzy.transform.position = head.position + new Vector3(0, 0.9f, 0);
                    dizzy.layer = actor.gameObject.layer;
                    dizzy.SetActive(false);
                    actor.mDizzy = dizzy;
                }
                BaseTools.setLayerLoop(model, actor.gameObject.layer);
            }
        }
        actor.init();
        if (worldPosition) actor.transform.position = position;
        else actor.transform.localPosition = position;
        return actor;
    }
}
