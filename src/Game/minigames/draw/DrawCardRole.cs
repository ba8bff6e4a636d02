using System.Collections;

namespace Game.Minigames;

/// <summary>
/// The small stage that shows a subordinate or a clerk with its weapon and its show animation; the
/// touch area turns it. A model missing from the assets is shown as model 1 for that showing.
/// </summary>
public class DrawCardRole : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/DrawCardUI/DrawRole3D";
    public const string ModelFolder = "Model/Role/Npc/";
    public const int FallbackModel = 1;
    public static readonly string[] closeInWeapons = { "R_BangqiuGun", "R_futou", "R_langyabang", "R_xiguadao", "R_qiaogun" };

    public Transform? parent;
    public Image? figure, rightWeapon, leftWeapon;
    public Camera? cam;
    public float speed = 500;
    /// <summary>The show animation played by the model now, and the weapons it holds (right hand, then left).</summary>
    public string animationName = "";
    public List<string> weapons = new();
    /// <summary>The model number shown.</summary>
    public int shownModel;

    private Coroutine? loading;

    public void SpawnRole(SubmissiveData row, float delay) => Restart(LoadRoleModel(row, delay));

    public void SpawnClerkRole(ClerkData row, float delay) => Restart(LoadClerkRoleModel(row, delay));

    private void Restart(IEnumerator routine)
    {
        if (loading != null) StopCoroutine(loading);
        loading = StartCoroutine(routine);
    }

    /// <summary>Whether the model of that number is among the assets.</summary>
    public static bool ModelExists(int model) => Resources.Load<TextAsset>(ModelFolder + model) != null;

    private void Clear()
    {
        weapons.Clear();
        animationName = "";
        if (parent != null) parent.localEulerAngles = new Vector3(0, 180, 0);
        figure?.gameObject.SetActive(false);
        rightWeapon?.gameObject.SetActive(false);
        leftWeapon?.gameObject.SetActive(false);
    }

    public IEnumerator LoadRoleModel(SubmissiveData row, float delay)
    {
        Clear();
        if (delay > 0) yield return new WaitForSeconds(delay);
        var model = ModelExists(row.spritePath) ? row.spritePath : FallbackModel;
        ShowFigure(model);
        switch (row.fightType)
        {
            case 1 when row.quality == 4:
                Hold("Prefab/Gun/3", "Prefab/Gun/3");
                animationName = "GunShowSSR";
                break;
            case 1:
                Hold("Prefab/Gun/1", null);
                animationName = "GunShow";
                break;
            case 0:
                Hold("Prefab/Gun/" + closeInWeapons[RandomSource.Generator.Next(0, closeInWeapons.Length)], null);
                animationName = row.quality == 4 ? "CloseInShowSSR" : "CloseInShow";
                break;
        }
        yield return ReleaseNext();
    }

    public IEnumerator LoadClerkRoleModel(ClerkData row, float delay)
    {
        Clear();
        if (delay > 0) yield return new WaitForSeconds(delay);
        ShowFigure(ModelExists(row.imgPath) ? row.imgPath : FallbackModel);
        animationName = "huishou";
        yield return ReleaseNext();
    }

    private void ShowFigure(int model)
    {
        shownModel = model;
        if (figure == null) return;
        figure.sprite = DrawCardItem.Portrait(model);
        figure.gameObject.SetActive(true);
        figure.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        figure.transform.DOScale(1f, 0.3f).SetEase(Ease.OutBack);
    }

    private void Hold(string right, string? left)
    {
        weapons.Add(right);
        if (left != null) weapons.Add(left);
        ShowWeapon(rightWeapon, right);
        if (left != null) ShowWeapon(leftWeapon, left);
    }

    private static void ShowWeapon(Image? image, string path)
    {
        if (image == null) return;
        var gun = path.StartsWith("Prefab/Gun/R_", StringComparison.Ordinal) ? "gun_4" : "gun_" + path[(path.LastIndexOf('/') + 1)..];
        image.sprite = Assets.loadSprite("MenuGun", gun);
        image.gameObject.SetActive(true);
    }

    /// <summary>After an SSR's showing the draw's next button is given back 3.5 s later.</summary>
    private IEnumerator ReleaseNext()
    {
        var draw = DrawCardView.Instance;
        if (draw == null || !draw.isActiveAndEnabled || draw.mNextBtn == null || draw.mNextBtn.interactable) yield break;
        yield return new WaitForSeconds(3.5f);
        if (draw != null && draw.mNextBtn != null) draw.mNextBtn.interactable = true;
    }

    /// <summary>Turns the model with the pointer's horizontal motion.</summary>
    public void Rotate()
    {
        if (parent == null) return;
        var angle = -(Input.GetAxis("Mouse X") * speed * Time.deltaTime);
        var e = parent.localEulerAngles;
        parent.localEulerAngles = new Vector3(e.x, e.y + angle, e.z);
    }
}
