namespace Game.Staff;

/// <summary>The power kinds of clerks, buffs and furniture skills; the member names are shown as they stand.</summary>
public enum EClerkSouvenirsType
{
    自动收拾垃圾 = 0,
    减少传单读秒时间 = 1,
    增加烟草收益 = 2,
    获得1知名度 = 3,
    延长客人生气时间 = 4,
    射击时间缩短 = 5,
    射击价格 = 6,
    获得额外金钱打赏 = 7,
    自动拾取火力币 = 8,
    甜点烤炉收益 = 9,
    驱逐捣乱的客人 = 10,
    缩短进店时间 = 11,
    探索金币奖励 = 12,
    减少捣乱人员来店概率 = 13,
    提高火力币掉率 = 14,
    提高店员工作时间 = 15,
    空 = 16,
    Count = 17,
}
