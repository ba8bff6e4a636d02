/*
 * Checks that opening and closing screens again and again leaves nothing behind. One round opens a
 * view and a widget through the screen manager and closes both, widget first. Repeat plays rounds,
 * running frames after each one. A warm-up comes before the baseline of scene objects and managed
 * memory, so only growth during the long run counts.
 */
using OwnFramework.UI;
using static Game.Tests.UI.Probes;

namespace Game.Tests.UI;

public class ScreenMemoryTests
{
    private static void Repeat(ScreenFixture f, int times, Action openAndClose)
    {
        for (var i = 0; i < times; i++)
        {
            // Frames run after both closes, so work the closes leave for later frames is done
            // before the next round begins.
            openAndClose();
            f.Frames();
            // The probes write down their calls; that record is the test's, not the game's.
            Calls.Clear();
        }
    }

    [Fact]
    public void OpeningAndClosingScreensAThousandTimesKeepsTheSceneAndMemoryFlat()
    {
        using var f = new ScreenFixture();
        f.Row("CommonProbe", UILayer.Common, hasController: true, anim: true);
        f.Row("Panel", UILayer.Pop);
        f.Screens.RegisterController<CommonProbeController>();
        void Once()
        {
            var view = f.Screens.OpenUIForm<CommonProbeController>();
            var widget = f.Screens.OpenUIFormWidgetToI("Panel", null);
            f.Screens.CloseUIForm(widget);
            f.Screens.CloseUIForm(view);
        }

        // The flag is static and outlives this test, so its old value is restored in the finally
        // block even when an assertion throws.
        var logging = Debug.logEnabled;
        Debug.logEnabled = false;
        try
        {
            Repeat(f, 20, Once);
            f.Frames(30);
            var objects = EngineHost.SceneObjectCount;
            // Objects with finalizers survive the first collection; the second one reclaims them
            // once their finalizers have run.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var before = GC.GetTotalMemory(true);

            Repeat(f, 1000, Once);
            f.Frames(30);

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var after = GC.GetTotalMemory(true);
            Assert.Equal(objects, EngineHost.SceneObjectCount);
            Assert.True(after - before < 64 * 1024, $"memory grew by {after - before} bytes");
            Assert.Empty(f.Screens.GetAllLoadedUIForms());
            // Each round opens two forms and each open takes one serial number: (20 + 1000) rounds
            // × 2 = 2040.
            Assert.Equal(2040, f.Screens.SerialId);
        }
        finally
        {
            Debug.logEnabled = logging;
        }
    }
}
