using System.Collections;

namespace Game.Minigames;

public partial class ParkourManager
{
    /// <summary>The clock: once a second, while the guide is done and the count-down is over, a second goes.</summary>
    private IEnumerator TimeRoutine()
    {
        parkourUIController?.SetTimeTxt(TotalTime);
        while (TotalTime >= 0)
        {
            yield return new WaitForSeconds(1);
            var ui = parkourUIController;
            if (ui != null && ui.guide && !ui.CountDownShowing && TotalTime > 0)
            {
                TotalTime--;
                ui.SetTimeTxt(TotalTime);
            }
            if (TotalTime == 0 && (playerContrellor == null || playerContrellor.GetZ() < 1))
            {
                SuccessOrFail(false);
                yield break;
            }
        }
        timeRoutine = null;
    }

    protected override void Update()
    {
        var ui = parkourUIController;
        if (!ui || isOver || !ui.guide) return;
        if (startDelay > 0)
        {
            startDelay -= Time.deltaTime;
            if (startDelay > 0) return;
        }
        obstacleTimer += Time.deltaTime;
        enemyTimer += Time.deltaTime;
        var early = ui.SliderValue < SpawnCutOff;
        if (obstacleControllers.Count < existObstacle && obstacleTimer >= obstacleInterval)
        {
            obstacleInterval = RandomSource.Range(ObstacleTime2[0], ObstacleTime2[1]);
            obstacleTimer = 0;
            if (early) CreatObstacle(-1);
        }
        if (enemyControllers.Count < existEnemy && enemyTimer >= enemyInterval)
        {
            enemyInterval = RandomSource.Range(EnemyTime[0], EnemyTime[1]);
            enemyTimer = 0;
            if (early) CreatEnemy();
        }
    }

    /// <summary>
    /// A weighted pick: a roll from 1 to the sum of the weights, walked down the list until an entry's
    /// weight covers what is left of it. Nothing for an empty list or one whose weights are all 0.
    /// </summary>
    public CreatWeights? GetRandomCreatObj(IReadOnlyList<CreatWeights> list)
    {
        var sum = 0;
        foreach (var w in list) sum += Math.Max(0, w.weights);
        if (sum <= 0) return null;
        var roll = RandomSource.Range(1, sum + 1);
        foreach (var w in list)
        {
            if (w.weights <= 0) continue;
            if (w.weights >= roll) return w;
            roll -= w.weights;
        }
        return null;
    }

    /// <summary>
    /// An obstacle in a lane (-1 for any): a lane holding a live enemy is swapped for a random free one;
    /// when every lane holds a live enemy, or the lane already has a live obstacle, none comes this time.
    /// </summary>
    public ObstacleController? CreatObstacle(int lane)
    {
        if (lane < 0 || lane >= LaneCount || isExist(lane))
        {
            var open = new List<int>();
            for (var i = 0; i < LaneCount; i++)
                if (!isExist(i)) open.Add(i);
            if (open.Count == 0) return null;
            lane = open[RandomSource.Range(0, open.Count)];
        }
        if (obstacleControllerDic.TryGetValue(lane, out var held) && held != null && held.eParkourType == EParkourType.Exist) return null;
        var pick = GetRandomCreatObj(ObstacleCreatWeights);
        if (pick?.creatObj == null)
        {
            Debug.Log(ObstacleFailLog);
            return null;
        }
        var go = TakeFromPool(pick.creatObj, ObstacleParent);
        foreach (var old in go.GetComponents<ObstacleController>()) DestroyImmediate(old);
        ObstacleController obstacle = pick.Speed != 0 ? go.AddComponent<CarObstacleCtr>() : go.AddComponent<NotMoveObstacleCtr>();
        obstacle.SetData(GetRoadX(lane), lane);
        obstacleControllers.Add(obstacle);
        obstacleControllerDic[lane] = obstacle;
        return obstacle;
    }

    /// <summary>An enemy in a random free lane no live enemy is in; none this time when there is no such lane.</summary>
    public EnemyController? CreatEnemy()
    {
        var open = new List<int>();
        foreach (var lane in freeLanes)
            if (!isExist(lane)) open.Add(lane);
        if (open.Count == 0) return null;
        var pick = GetRandomCreatObj(EnemyCreatWeights);
        if (pick?.creatObj == null)
        {
            Debug.Log(EnemyFailLog);
            return null;
        }
        var chosen = open[RandomSource.Range(0, open.Count)];
        var go = TakeFromPool(pick.creatObj, EnemyParent);
        var enemy = go.GetComponent<EnemyController>() ?? go.AddComponent<EnemyController>();
        enemy.SetData(cameraTf != null ? cameraTf.localPosition.z : 0, chosen, playerContrellor != null ? playerContrellor.transform : null, GetRoadX(chosen));
        enemyControllers.Add(enemy);
        freeLanes.Remove(chosen);
        return enemy;
    }
}
