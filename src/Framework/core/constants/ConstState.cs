namespace Game.Core;

/// <summary>The battle state names, and the states of the camera drag.</summary>
public class ConstState : BaseStatesName
{
    /// <summary>States of the camera drag.</summary>
    public class Camera
    {
        public const string FREE = "FREE";
        public const string PRESS_DOWN = "PRESS_DOWN";
        public const string DRAG = "DRAG";
        public const string SCROLLING = "SCROLLING";
    }
}
