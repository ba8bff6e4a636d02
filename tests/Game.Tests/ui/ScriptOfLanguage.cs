using System.Text.RegularExpressions;

namespace Game.Tests.UI;

/// <summary>
/// What a text written for one of the game's languages must not hold: Chinese characters in English,
/// and in traditional Chinese the common characters that only simplified Chinese writes (each has a
/// traditional form: 库 for 庫, 这 for 這, …). Characters both scripts share are left out, also those
/// that traditional writing keeps for another word (后, 里, 干, 台, 面, 伙, 窗).
/// </summary>
public static partial class ScriptOfLanguage
{
    public const string SimplifiedOnly =
        "这们个来时对会说过还发开么为国学长见东车门问间听买卖钱银帮给让请谢认识没样经现实动点热爱气电话语书写读马鸟鱼龙飞风" +
        "军战场际务业员级组织结红绿蓝币货贵费资质赛选连运进远边达离难双单变压厅厂广应库张弹枪击杀刚剑创则页顶顺须领题颜额" +
        "顾满区医华卫乐乡习亚亲仅从仓众优传伤体价备复头奖妈宝宠审宽宾寻导将尔尽层岁岛师帐带庄庆废异弃归当录彻径忆忧怀态总" +
        "恋恶惊惯戏扑执扩扫扬扰抛护报担拟拥择挂挡挣挥换据掷摄摆摇敌数断无旧显晓暂术机杂权条杨极构标树档桥检楼欢欧残毁汇汉" +
        "汤沟泪泽洁浅测济浓润涨渊温湾滚灭灯灵灾炉炼烟烦烧牵犹狱独猎献环玛画畅疗监盖盘矿码砖础确碍礼种积称稳穷笔笼筑签简类" +
        "粮紧约纪纯纸线练细终绑绝统继续维绵缓编缘网罗罚职联肃肠肤胁脑脚脸舰艺节苏荣药获营萝虑虽补装观规视览觉计订讨训议记" +
        "讲许论设访证评诉词试诗诚该详误诸课谁调谈谱贝负贡财责败购贴贷赏赔赚赞赢赶趋转轮软轻载较辅辆辈迁迟适递逻遗邮邻郑释" +
        "针钟钢钥铁链铺销锁锅错锦键镇镜闭闲闹闻队阳阴阵阶陆陈险随隐雾韩项顿预频饭饮饰饱馆驱驶驻验骑骗鸡鸭鲜齐吗块坏虚讯贸" +
        "颗鉴历缩焕";

    /// <summary>Why <paramref name="text"/> is in the wrong script for <paramref name="language"/>, or null when it is not.</summary>
    public static string? WrongScript(string language, string text)
    {
        if (language == "En" && Chinese().Match(text) is { Success: true } chinese)
            return $"Chinese ({chinese.Value}) in English";
        if (language == "Ch-Td" && text.FirstOrDefault(c => SimplifiedOnly.Contains(c)) is var simplified and not '\0')
            return $"simplified {simplified} in traditional Chinese";
        return null;
    }

    [GeneratedRegex(@"[\u3000-\u303f\u3400-\u9fff\uff00-\uffef]+")]
    private static partial Regex Chinese();
}
