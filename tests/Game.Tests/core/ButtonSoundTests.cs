/*
 * Checks that PlayBtnClip follows the Button or Toggle on its object when a click comes in through
 * a canvas, instead of calling its methods directly. Each test puts an image on a ScreenCanvas
 * driven by the audio fixture's host, adds the control and then the sound component, and clicks on
 * the image. The button clips last 2 s, so clicks that are heard add up in the channel count.
 */
using Engine.UI;
using Game.Tests.UI;

namespace Game.Tests.Core;

public class ButtonSoundTests
{
    [Fact]
    public void AClickOfTheButtonPlaysItsSoundOncePerClickAfterBeingSwitchedOffAndOn()
    {
        using var f = new AudioFixture();
        using var canvas = new ScreenCanvas(f.Core.Host);
        var image = canvas.Add<Image>("btn", new Vector2(100, 0), new Vector2(200, 80));
        var button = image.gameObject.AddComponent<Button>();
        var sound = image.gameObject.AddComponent<PlayBtnClip>();
        sound.clips = EAudioClip.Btn_OpenUI;
        // The click has to land on the image, which sits 100 to the right of the centre.
        var at = ScreenCanvas.Centre + new Vector2(100, 0);

        canvas.Click(at);
        Assert.Equal(1, f.EffectsHolding("sounds/Btn_OpenUI"));

        sound.enabled = false;
        canvas.Click(at);
        Assert.Equal(1, f.EffectsHolding("sounds/Btn_OpenUI"));

        sound.enabled = true;
        canvas.Click(at);
        Assert.Equal(2, f.EffectsHolding("sounds/Btn_OpenUI"));
        // A listener added twice could go unnoticed by ear, since repeats at one instant are held
        // back, so the count is checked directly.
        Assert.Equal(1, button.onClick.listenerCount);
    }

    [Fact]
    public void TheToggleSoundsOnlyWhenSwitchedOn()
    {
        using var f = new AudioFixture();
        using var canvas = new ScreenCanvas(f.Core.Host);
        var image = canvas.Add<Image>("toggle", Vector2.zero, new Vector2(100, 100));
        var toggle = image.gameObject.AddComponent<Toggle>();
        image.gameObject.AddComponent<PlayBtnClip>().clips = EAudioClip.Btn_Backwards | EAudioClip.Btn_OpenUI;

        canvas.Click(ScreenCanvas.Centre);
        Assert.True(toggle.isOn);
        Assert.Equal(1, f.EffectsHolding("sounds/Btn_Backwards"));
        Assert.Equal(1, f.EffectsHolding("sounds/Btn_OpenUI"));

        canvas.Click(ScreenCanvas.Centre);
        Assert.False(toggle.isOn);
        // Still 1 from the first click: switching off adds no sound.
        Assert.Equal(1, f.EffectsHolding("sounds/Btn_OpenUI"));
        Assert.Equal(1, toggle.onValueChanged.listenerCount);
    }

    [Fact]
    public void AButtonOfAnotherSceneIsSilent()
    {
        using var f = new AudioFixture();
        using var canvas = new ScreenCanvas(f.Core.Host);
        var image = canvas.Add<Image>("btn", Vector2.zero, new Vector2(100, 100));
        image.gameObject.AddComponent<Button>();
        var sound = image.gameObject.AddComponent<PlayBtnClip>();
        // The scene shown here is not City, so the click is dropped although the component is
        // enabled.
        sound.scene = EScene.City;
        sound.clips = EAudioClip.Btn_OpenUI;

        canvas.Click(ScreenCanvas.Centre);

        Assert.Equal(0, f.EffectsHolding("sounds/Btn_OpenUI"));
    }
}
