namespace RedDot;

/// <summary>Tells whether one kind of flat badge shows. The base never shows.</summary>
public class RedDotBase
{
    public virtual bool ShowRedDot(object[] args) => false;
}
