namespace Game.Battle;

/// <summary>A group whose gunmen get out of cars: its wave creates nobody until the cars have arrived.</summary>
public class CarGroup : EnemyGroup
{
    public bool mCarOnPos;

    public override void init(int waveNum, float insideDisSec)
    {
        base.init(waveNum, insideDisSec);
        mCarOnPos = false;
        Mgr?.mCarAnim?.SetActive(false);
    }

    public override void doInit()
    {
        base.doInit();
        // The cars' arrival ends by calling CarAnim.carsOnPosition.
        Mgr?.mCarAnim?.SetActive(true);
    }

    public override bool logic(float dt) => mCarOnPos && base.logic(dt);

    public void carOnPos() => mCarOnPos = true;
}
