namespace Game.Core;

/// <summary>Battle tuning of the app settings, and the layers a fighter's self-collision search looks at.</summary>
[Serializable]
public class GameConfig
{
    public int[]? mDefaultPlayerIDList;
    public int mMaxSmallLevel = 2;
    public float mFrontPosAttackDistance;
    public float mMiddlePosAttackDistance;
    public float mBackPosAttackDistance;
    public float mMaxExpRate = 1;
    public int mCritStandard;
    public float mCritValue;
    public float mNormalAttackRandomRate;
    public List<string> mSearchSelfCollideLayerNameList = new();
    /// <summary>The layer numbers of <see cref="mSearchSelfCollideLayerNameList"/>, computed by <see cref="init"/>.</summary>
    public int[]? mSearchSelfCollideLayerIDList;

    /// <summary>Computes the layer numbers from the layer names, in order.</summary>
    public void init()
    {
        mSearchSelfCollideLayerIDList = BaseTools.getLayerIDArrayFromName(mSearchSelfCollideLayerNameList);
    }
}
