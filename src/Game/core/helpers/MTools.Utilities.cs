namespace Game.Core;

/// <summary>List helpers of the battle.</summary>
public partial class MTools : BaseTools
{
    /// <summary>The list 0, 1, …, n − 1.</summary>
    public static List<int> getLoopList(int n) => Enumerable.Range(0, Math.Max(0, n)).ToList();
}
