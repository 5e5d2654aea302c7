using System.Collections;
using System.Globalization;

namespace Yardbird.UI;

/// <summary>What the reward, offer and shop screens share: closing themselves, glows that turn, and price labels.</summary>
public abstract class OfferView(Nodes nodes) : View(nodes)
{
    /// <summary>Degrees that a glow turns at each step.</summary>
    protected const float GlowStep = -5;

    protected static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>Closes this screen, wherever it lies: another may have opened above it meanwhile.</summary>
    protected void CloseSelf()
    {
        var screens = UIManager.Current;
        if (screens?.GetAllLoadedUIForms().FirstOrDefault(form => form.Handle == gameObject) is { } form)
            screens.CloseUIForm(form);
    }

    /// <summary>A store price: the Chinese one on a device set to Chinese, else the dollar one, then the currency word.</summary>
    public static string PriceLabel(string chinesePrice, string dollarPrice) =>
        (Localization.GetIsLanguageChinese() ? chinesePrice : dollarPrice)
        + Localization.Get(MultiLanguageDefine.IDS_COMMON_10008);

    /// <summary>A price text of the shop's table in its shortest form: "6.00" reads "6".</summary>
    public static string PlainPrice(float price) => price.ToString(CultureInfo.InvariantCulture);

    public static float ParsePrice(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var price) ? price : 0;

    /// <summary>Turns a glow by a step every tenth of a second until stopped, or until its holder is put away.</summary>
    public static Routine Turn(SceneObject glow, SceneObject holder, float step = GlowStep) =>
        UpdateManager.Instance.StartRoutine(Turning(glow, holder, step));

    private static IEnumerator Turning(SceneObject glow, SceneObject holder, float step)
    {
        while (holder.IsActive && glow.IsAlive)
        {
            glow.LocalAngles += new Vector3(0, 0, step);
            yield return Yielders.GetWaitForSeconds(0.1f);
        }
    }
}
