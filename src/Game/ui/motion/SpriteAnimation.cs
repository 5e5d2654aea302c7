/*
 * Steps through SpriteArray in a loop while isPlay is set, adding up frame time in OnLateFrame.
 * Stop keeps the page and the timer, so Play goes on from there.
 */
namespace Yardbird.UI;

/// <summary>A flip-book of sprites. It turns at most one page a frame.</summary>
public sealed class SpriteAnimation : Component
{
    /// <summary>Sprites a second.</summary>
    public float animSpeed = 10;
    public SpriteRenderer? animRenderer;
    public Sprite[] SpriteArray = [];
    public bool isPlay;

    private int frameIndex;
    private float animTimer;

    public void InitData(SpriteRenderer sr, Sprite[] spriteArray, float animSpeed) =>
        (animRenderer, SpriteArray, this.animSpeed) = (sr, spriteArray, animSpeed);

    public void ChangeSpeed(float animSpeed) => this.animSpeed = animSpeed;

    public void Play() => isPlay = true;

    public void Stop() => isPlay = false;

    protected override void OnLateFrame()
    {
        if (!isPlay || SpriteArray.Length == 0)
            return;
        // A speed of 10 gives 0.1 seconds a page; a speed of 0 gives an infinite interval, so the
        // page holds.
        var animTimeInterval = 1 / animSpeed;
        animTimer += Time.Delta;
        if (animTimer <= animTimeInterval)
            return;
        // Keeps the excess, so 0.13 leaves 0.03 towards the next page.
        animTimer -= animTimeInterval;
        frameIndex = (frameIndex + 1) % SpriteArray.Length;
        animRenderer?.Sprite = SpriteArray[frameIndex];
    }
}
