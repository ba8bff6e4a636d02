using OwnFramework.UI;

namespace Game.UI;

/// <summary>The celebration effect; its template decides what it shows.</summary>
public class CelebrateEffectWidget : BaseUIWidget
{
}
