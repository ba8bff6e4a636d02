using System.Globalization;

namespace Game.Services;

/// <summary>One line of the leaderboard: rank, name (plain text) and value, and the board's icon.</summary>
public class RankItem : MonoBehaviour
{
    public Text? txtRanking;
    public Text? txtName;
    public Text? txtValue;
    public Image? imgRank;

    /// <summary>Shows a board record; the rank is written only on the own line or below the third place.</summary>
    public void Init(RankType board, string rank, RankJsonData? record, bool own)
    {
        if (record == null)
        {
            Debug.Log("排行榜数据没有");
            return;
        }
        if (txtRanking != null && (own || (int.TryParse(rank, out var n) && n > 3))) txtRanking.text = rank;
        if (txtName != null) txtName.text = PlainName(record.name);
        if (txtValue != null) txtValue.text = CommonFunction.num2string(record.score);
        var sprite = board switch
        {
            RankType.声望 => "chart13",
            RankType.营收 => "chart3",
            RankType.战斗 => "img_warzhanli",
            _ => null,
        };
        if (imgRank != null && sprite != null) imgRank.sprite = ScreenArt.AtlasSprite("mainUI", sprite);
    }

    /// <summary>Shows a line of the platform list; the value is its whole part, grouped in thousands.</summary>
    public void InitLine(int rank, string name, double value, bool writeRank)
    {
        if (txtRanking != null) txtRanking.text = writeRank ? rank.ToString(CultureInfo.InvariantCulture) : "";
        if (txtName != null) txtName.text = PlainName(name);
        if (txtValue != null) txtValue.text = Math.Truncate(value).ToString("#,0", CultureInfo.InvariantCulture);
    }

    /// <summary>Names come from the server: the name label never reads markup (see the template), and breaks become blanks.</summary>
    public static string PlainName(string? name)
    {
        var text = (name ?? "").Replace('\n', ' ').Replace('\r', ' ');
        return text.Length > MaxNameLength ? text[..MaxNameLength] : text;
    }

    public const int MaxNameLength = 24;
}
