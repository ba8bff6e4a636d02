using System.Text.RegularExpressions;

namespace Game.Tests.UI;

/// <summary>
/// What a text written for one of the game's languages must not hold: Chinese characters in English,
/// and in traditional Chinese the common characters that only simplified Chinese writes (each has a
/// traditional form: 库 for 庫, 这 for 這, …), and the reverse in simplified Chinese. Characters both scripts
/// share are left out, also those that traditional writing keeps for another word (后, 里, 干, 台, 面, 伙, 窗).
/// A Chinese text holds no English words but a few marks the game writes in Latin letters.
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

    /// <summary>The traditional forms of <see cref="SimplifiedOnly"/>, which simplified Chinese never writes.</summary>
    public const string TraditionalOnly =
        "這們個來時對會說過還發開麼為爲國學長見東車門問間聽買賣錢銀幫給讓請謝認識沒樣經現實動點熱愛氣電話語書寫讀馬鳥魚龍飛風軍戰" +
        "場際務業員級組織結紅綠藍幣貨貴費資質賽選連運進遠邊達離難雙單變壓廳廠廣應庫張彈槍擊殺剛劍創則頁頂順須領題顏額顧滿區醫華衛" +
        "樂鄉習亞親僅從倉眾衆優傳傷體價備復頭獎媽寶寵審寬賓尋導將爾盡層歲島師帳帶莊慶廢異棄歸當錄徹徑憶憂懷態總戀惡驚慣戲撲執擴掃" +
        "揚擾拋護報擔擬擁擇掛擋掙揮換據擲攝擺搖敵數斷無舊顯曉暫術機雜權條楊極構標樹檔橋檢樓歡歐殘毀匯漢湯溝淚澤潔淺測濟濃潤漲淵溫" +
        "灣滾滅燈靈災爐煉煙煩燒牽猶獄獨獵獻環瑪畫暢療監蓋盤礦碼磚礎確礙禮種積稱穩窮筆籠築籤簡類糧緊約紀純紙線練細終綁絕統繼續維綿" +
        "緩編緣網羅罰職聯肅腸膚脅腦腳臉艦藝節蘇榮藥獲營蘿慮雖補裝觀規視覽覺計訂討訓議記講許論設訪證評訴詞試詩誠該詳誤諸課誰調談譜" +
        "貝負貢財責敗購貼貸賞賠賺贊贏趕趨轉輪軟輕載較輔輛輩遷遲適遞邏遺郵鄰鄭釋針鋼鑰鐵鏈鋪銷鎖鍋錯錦鍵鎮鏡閉閒鬧聞隊陽陰陣階陸陳" +
        "險隨隱霧韓項頓預頻飯飲飾飽館驅駛駐驗騎騙雞鴨鮮齊嗎塊壞虛訊貿";

    /// <summary>
    /// Latin words a Chinese text may hold: the rarity grades, the level mark, the stand-in for a figure
    /// filled in when shown, and the name of the data-folder option.
    /// </summary>
    private static readonly HashSet<string> s_latinInChinese = new(StringComparer.Ordinal) { "SR", "SSR", "Lv", "xxx", "data", "dir" };

    /// <summary>Why <paramref name="text"/> is in the wrong script for <paramref name="language"/>, or null when it is not.</summary>
    public static string? WrongScript(string language, string text)
    {
        if (language == "En" && Chinese().Match(text) is { Success: true } chinese)
            return $"Chinese ({chinese.Value}) in English";
        if (language == "Ch-Td" && text.FirstOrDefault(c => SimplifiedOnly.Contains(c)) is var simplified and not '\0')
            return $"simplified {simplified} in traditional Chinese";
        if (language == "Ch-zh" && text.FirstOrDefault(c => TraditionalOnly.Contains(c)) is var traditional and not '\0')
            return $"traditional {traditional} in simplified Chinese";
        if (language is "Ch-zh" or "Ch-Td")
            foreach (Match word in LatinWord().Matches(Blank().Replace(text, "")))
                if (!s_latinInChinese.Contains(word.Value)) return $"English ({word.Value}) in Chinese";
        return null;
    }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    /// <summary>A "{0}" blank or a colour tag, which are no words of the text.</summary>
    [GeneratedRegex(@"\{\d+\}|<[^>]*>")]
    private static partial Regex Blank();

    [GeneratedRegex(@"[\u3000-\u303f\u3400-\u9fff\uff00-\uffef]+")]
    private static partial Regex Chinese();
}
