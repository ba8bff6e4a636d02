namespace Game.Save;

/// <summary>One gift code: a label, the code, the last local date and time it works ("yyyy-MM-dd HH:mm:ss") and its prizes.</summary>
[Serializable]
public class RedemptionCodeData
{
    public string name = "";
    public string code = "";
    public string deadline = "";
    public List<CommonPrizes> prizesList = new();
}
