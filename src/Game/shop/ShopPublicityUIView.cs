namespace Game.Shop;

/// <summary>The flyer publicity screen's count of flyers: a flyer handed to a passer-by uses one.</summary>
public class ShopPublicityUIView
{
    /// <summary>Flyers left to hand out.</summary>
    public int flyers;

    public ShopPublicityUIView(int flyers) { this.flyers = flyers; }

    /// <summary>Whether a flyer can be handed out; one is used when it can.</summary>
    public bool OnClickFlyers()
    {
        if (flyers <= 0) return false;
        flyers--;
        return true;
    }
}
