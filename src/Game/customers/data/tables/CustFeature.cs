namespace Game.Customers;

/// <summary>The special feature of a customer kind: its kind and two parameters (see <see cref="FeatureType"/>).</summary>
[Serializable]
public class CustFeature
{
    public FeatureType type;
    public int para1;
    public int para2;
}
