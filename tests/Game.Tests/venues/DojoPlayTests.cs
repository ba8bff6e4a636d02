using Engine.UI;
using Game.Tests.core;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>
/// The dojo as a player reaches it: the dojo door opens the boxing hall over the room, the battle hint
/// the task map, a task's marker its panel, a free station's hint the training screen; a training runs on
/// while the game is closed.
/// </summary>
public class DojoPlayTests
{
    private static void Tap(FacilityClickController facility)
    {
        Engine.Input.SetMousePosition(new Vector3(540, 900, 0));
        var finger = new Finger();
        typeof(Finger).GetProperty(nameof(Finger.ScreenPosition))!.SetValue(finger, new Vector2(540, 900));
        facility.OnSelect(finger);
    }

    [Fact]
    public void TheDojoDoorLeadsToTheHallTheTaskMapAndTheTraining()
    {
        using var game = new StartScreensGame();
        game.StartToMainScreen();
        Game.Tests.Play.ButtonWalk.CloseAllOver(game.Host);
        var player = Player.Instance;
        player.storeLv = FacilityClickController.DojoStoreLevel;
        // The hall's card lesson was played before: nothing lies over the hall and the shop after it.
        player.nonMandatorys.Add(Game.Tutorial.GuideModel.Instance.cardGuideId);
        // The tutorial's dojo door step at store level 7 opens the dojo's first level.
        player.mCurDaoChangID = DaoChangLevels.First;
        OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()!.SetUnStudyClerk(-1, 0);
        game.Run(1);
        Game.Tests.Play.ButtonWalk.CloseAllOver(game.Host);
        var world = MapManager.Instance.worldController!;
        Tap(world.facilityDic["daoChang"].GetComponent<FacilityClickController>()!);
        game.Run(1);

        var hall = BoxingView.instance;
        Assert.NotNull(hall);
        Assert.True(hall!.gameObject.activeInHierarchy);
        Assert.True(world.changController!.gameObject.activeInHierarchy);
        Assert.False(world.m_Camera!.gameObject.activeSelf);
        Assert.Equal(EScene.OtherSence, Game.UI.UIManager.Instance.GetCurrentScene());

        var hints = world.changController.hintsDic;
        hints[DaoChangController.BattleHintId].GetComponent<Button>()!.Press();
        game.Run(1);
        var map = DaoChangMapView.Instance;
        Assert.NotNull(map);
        var model = DaoChangMapModel.instance!;
        var main = model.taskViewDic[model.curMainTaskID];
        main.btn!.Press();
        game.Run(1);
        var panel = map!.MainLayer!.GetComponentInChildren<DCTaskUIView>();
        Assert.NotNull(panel);
        Assert.False(string.IsNullOrEmpty(panel!.taskName!.text));
        Assert.NotEmpty(panel.prizeParent!.GetComponentsInChildren<DCPrizeItem>());
        panel.closeBtn!.Press();
        map.closeBtn!.Press();
        game.Run(1);

        hints[DaoChangLevels.First].GetComponent<Button>()!.Press();
        game.Run(1);
        var training = OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()!.view;
        Assert.NotNull(training);
        Assert.True(training!.gameObject.activeInHierarchy);
        Assert.Equal(EClerkState.Nobody, training.arrDcClerkItem[0].clerkState);
        Assert.Equal(EClerkState.Lock, training.arrDcClerkItem[1].clerkState);
        training.closeBtn!.Press();
        game.Run(1);

        // The purchase screen opened from the hall: the currency bar makes room and charm gives way to diamonds, and back.
        var bar = (RectTransform)hall.moneyText!.transform.parent!.parent!;
        var left = bar.offsetMin.x;
        hall.moneyBtn!.Press();
        game.Run(1);
        Assert.Equal(left - 160, bar.offsetMin.x, 3);
        Assert.True(hall.diamondText!.transform.parent!.gameObject.activeSelf);
        Assert.False(hall.charmText!.transform.parent!.gameObject.activeSelf);
        OwnFramework.UI.UIManager.Instance.GetController<Game.Services.ShopPayUIController>()!.View!.Close();
        game.Run(1);
        Assert.Equal(left, bar.offsetMin.x, 3);
        Assert.True(hall.charmText.transform.parent!.gameObject.activeSelf);
        Assert.False(hall.diamondText.transform.parent!.gameObject.activeSelf);

        hints[DaoChangLevels.First + 1].GetComponent<Button>()!.Press();
        game.Run(1);
        Assert.True(hall.daoChangLvUp!.gameObject.activeSelf);
        hall.daoChangLvUp.closeBtn!.Press();
        hall.closeBtn!.Press();
        game.Run(1);
        Assert.True(world.m_Camera.gameObject.activeSelf);
        Assert.False(world.changController.gameObject.activeSelf);
        Assert.Equal(EScene.Main, Game.UI.UIManager.Instance.GetCurrentScene());
        // Back in the shop, a tap on a sign of its front wall reaches the sign, and a tap on the floor the shop's own layers.
        game.Run(1);
        foreach (var sign in new[] { world.m_CharmShopBtn!, world.m_UnderGroundBtn! })
        {
            var corners = new Vector3[4];
            ((RectTransform)sign.transform).GetWorldCorners(corners);
            var at = world.m_Camera.WorldToScreenPoint((corners[0] + corners[2]) / 2);
            var hits = new List<RaycastResult>();
            EventSystem.current.RaycastAll(new PointerEventData(EventSystem.current) { position = new Vector2(at.x, at.y) }, hits);
            Assert.True(hits.Count > 0 && hits[0].gameObject!.transform.IsChildOf(sign.transform), $"{sign.name}: {(hits.Count > 0 ? hits[0].gameObject!.name : "nothing")} is hit");
        }
        Assert.Equal(GameManager.MainSceneTapMask, GameObject.Find("Tap To Select(3D)")!.GetComponent<TapSelector>()!.layerMask);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ATrainingThatEndedWhileTheGameWasClosedEndsOnTheFirstFrames()
    {
        using var game = new StartScreensGame();
        game.StartToMainScreen();
        const int id = 507;
        var saver = MapManager.Instance.rolesController.customerSaver;
        saver.AddSubmissve(id);
        var level = saver.GetClerkFightLevel(id);
        Player.Instance.arrClerkStudy[0] = 0;
        var fitness = OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()!;
        fitness.curSlot = 0;
        fitness.AddClerkStudy(id);
        MapManager.Instance.rolesController.SaveCustomerData();
        game.Run(2);

        game.RestartToMainScreen(closedSeconds: level * 3600 + 60);
        game.Run(3);
        saver = MapManager.Instance.rolesController.customerSaver;
        Assert.Equal(level + 1, saver.GetClerkFightLevel(id));
        Assert.Equal(0, Player.Instance.arrClerkStudy[0]);
        Assert.False(OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()!.IsStudying(id));
    }
}
