/*
 * Assembles the pooled effect object: a root with an EffectController for its lifetime, the star
 * sparks as children, and LevelUpFireworks to move them.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>The level-up fireworks effect's template: a ring of coloured stars that removes itself back to the pool.</summary>
public static class LevelUpFireworksTemplate
{
    public const string Path = EffectManager.effectFolder + "/" + EffectManager.fireworksName;
    public const int Sparks = 14;

    private static readonly Color[] Colours =
    {
        new(1f, 0.84f, 0.37f, 1f), new(1f, 0.42f, 0.36f, 1f), new(0.36f, 0.72f, 1f, 1f), new(0.44f, 0.86f, 0.42f, 1f), new(0.79f, 0.55f, 1f, 1f),
    };

    public static GameObject Build()
    {
        var root = K.Place(K.Node(EffectManager.fireworksName, null), new Vector2(0.5f, 0.5f), new Vector2(100, 100), Vector2.zero);
        var effect = root.gameObject.AddComponent<EffectController>();
        // Lasts 1.3 s, 0.2 s beyond the flight, so the sparks finish before the effect is taken
        // away.
        effect.des_Time = LevelUpFireworks.FlySeconds + 0.2f;
        effect.eeffectDesType = EeffectDesType.pool;
        var star = ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_ExpIcon");
        for (var i = 0; i < Sparks; i++)
        {
            // Even sparks are the larger ones, and LevelUpFireworks sends the even ones farther
            // out.
            var spark = K.Place(K.Node("Spark" + i, root), new Vector2(0.5f, 0.5f), new Vector2(i % 2 == 0 ? 90 : 64, i % 2 == 0 ? 90 : 64), Vector2.zero);
            // The five colours repeat, so spark 5 has the colour of spark 0.
            ScreenArt.Picture(spark, star).color = Colours[i % Colours.Length];
        }
        // Added last, so the sparks already exist whenever its OnEnable runs.
        root.gameObject.AddComponent<LevelUpFireworks>();
        return root.gameObject;
    }
}
