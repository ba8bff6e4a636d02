/*
 * Shows the toy's field as a live picture inside a popup. Opening has the controller build a fresh
 * stage, then points that stage's camera at a texture which stageImage displays; closing has the
 * controller destroy the stage. The texture stays in its field, so reopening the same view uses it
 * again with the new stage's camera.
 */
using OwnFramework.UI;

namespace Game.Minigames;

/// <summary>The bounce toy's screen: the field filmed by its camera, a hint and the close button.</summary>
public class BounceToyView : BaseUIView
{
    public Button? closeBtn;
    public RawImage? stageImage;
    [NotCloned] private RenderTexture? stageTexture;

    private BounceToyController? Owner => controller as BounceToyController;

    protected override void OnBind() => closeBtn.ClosesWithBack(Close);

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var stage = Owner?.BuildStage();
        if (stage?.stageCamera == null || stageImage == null) return;
        var size = ((RectTransform)stageImage.transform).rect.size;
        // Each side is at least one pixel, so an image without a size still gives a usable texture
        // and the aspect below never divides by zero.
        stageTexture ??= new RenderTexture((int)MathF.Max(1, size.x), (int)MathF.Max(1, size.y));
        stage.stageCamera.targetTexture = stageTexture;
        stage.stageCamera.aspect = stageTexture.width / (float)stageTexture.height;
        stageImage.renderTexture = stageTexture;
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        Owner?.RemoveStage();
    }
}
