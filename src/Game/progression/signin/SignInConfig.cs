namespace Game.Progression;

/// <summary>The sign-in rows, looked up by id (0, 1, 2, 3, 6, 7, 10, 11: each of the kind with its own number).</summary>
public class SignInConfig : ScriptableObject
{
    public List<SignInData> infos = new();

    /// <summary>A copy of the row of an id, or nothing after the error line.</summary>
    public SignInData? GetCopy(int id)
    {
        var row = infos.FirstOrDefault(r => r != null && r.id == id);
        if (row == null)
        {
            Debug.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "不存在id为：{0}的签到！", id));
            return null;
        }
        return row.Copy();
    }
}

/// <summary>One sign-in row.</summary>
public class SignInData
{
    public int id;
    public string name = "";
    public int number;
    public ESignInType type;
    public string imgPath = "";
    public string describe = "";

    public SignInData Copy() => (SignInData)MemberwiseClone();

    public override string ToString() => $"{{id:{id}, type:{type}, number:{number}}}";
}
