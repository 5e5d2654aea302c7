using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Features;

/// <summary>Hears that the first-purchase offer has opened.</summary>
public sealed class RenderTextureCtrl : Controller<RenderTextureCtrl>
{
    public override void OnInit() => Listen(Logic_BuyFirstOpenView, FirstActRenderTexture);

    /// <summary>The offer shows a drawn picture, so there is no live preview to prepare.</summary>
    private static void FirstActRenderTexture(object?[] args) { }
}
