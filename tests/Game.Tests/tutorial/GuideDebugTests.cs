/*
 * Plays guide step 1900 over the main screen of a started game, builds one frame after two
 * seconds, and sets the frame's dark fills beside the veil material's hole values and the
 * dialogue's state.
 */
using Game.Tests.core;
using Engine.Rendering;

namespace Game.Tests.Tutorial;

public sealed class GuideDebugTests : IDisposable
{
    private readonly StartScreensGame g = new();
    public GuideDebugTests() => g.StartToMainScreen();
    public void Dispose() => g.Dispose();

    [Fact]
    public void Debug1()
    {
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>()!;
        guide.guideModel.curGuideId = 1900;
        guide.PlayGuide(1900);
        g.Run(2);
        var v = guide.guideView!;
        var list = Renderer.BuildFrame();
        // Counts fills with zero red and alpha above 0.6. Green and blue are not looked at, and a
        // fill at exactly 0.6 is left out.
        var fills = list.Commands.Count(c => c.Kind == DrawKind.Fill && c.Color.a > 0.6f && c.Color.r == 0);
        Assert.True(v.guide!.material is HoleVeilMaterial, "material " + v.guide.material);
        var m = (HoleVeilMaterial)v.guide.material!;
        Assert.True(fills < 0, $"fills {fills} x={m.GetFloat("_SliderX")} y={m.GetFloat("_SliderY")} c={m.GetVector("_Center")} rect={v.guide.rectTransform.rect} active={v.guide.gameObject.activeInHierarchy} dlg={v.dialogue!.gameObject.activeSelf} data={v.dialogueData?.id}");
    }
}
