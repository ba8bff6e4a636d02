namespace Game.World;

public partial class WorldController
{
    /// <summary>Shows or hides the dojo scene; the dojo comes with its venue.</summary>
    public void UpdateChang(int flag) { }
}
