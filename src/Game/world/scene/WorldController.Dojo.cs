namespace Game.World;

public partial class WorldController
{
    /// <summary>Switches the dojo room on (1) or off, and its camera with it.</summary>
    public void UpdateChang(int flag)
    {
        var on = flag == 1;
        if (changController == null) return;
        changController.gameObject.SetActive(on);
        changController.SetCamera(on);
    }
}
