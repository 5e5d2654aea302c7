/*
 * Builds the logo canvas and gives it a video player that calls Pose with the time. Pose works out
 * each piece from the seconds alone, through overlapping phases that run from 0 to 1, so no state
 * is carried between frames.
 */
namespace Yardbird.Content.Startup;

/// <summary>The opening animation: the bars part, and the bird hops out with the key.</summary>
public static class Logo
{
    public const string Bird = "logo/bird";

    private const float Length = 1.7f;
    private const string Title = "Yardbird";

    public static SceneObject Build()
    {
        var burst = Skin.Sunburst("burst").Size(1500).Y(190);
        var bird = Skin.Icon("bird", Bird, 600);
        var key = Skin.Icon("key", "logo/key").Size(240, 120);
        var title = Skin.Title("title", Title).FontSize(170).Size(1000, 240).Y(-270);
        var bars = Enumerable.Range(0, 6).Select(i => Skin.Tile($"bar{i}", Hue.Grey).Size(64, 2100)).ToArray();
        var root = Canvas
            .CreateRoot("Logo")
            .With(Skin.Wash("sky", Color.Hex(0x17265c)).Fill(), burst, bird, key, title)
            .With(bars);

        Pose(0);
        return root.With(new VideoPlayer(Length, Pose));

        void Pose(float seconds)
        {
            float Phase(float from, float to) => Math.Clamp((seconds - from) / (to - from), 0, 1);

            // The bars start 180 apart, at -450 to 450. Fully parted, each is 520 further out, so
            // the middle two go from -90 and 90 to -610 and 610.
            var parted = Ease.InOutBack.At(Phase(0.1f, 0.8f));
            for (var i = 0; i < bars.Length; i++)
                bars[i].X((i - 2.5f) * 180 + MathF.Sign(i - 2.5f) * parted * 520);

            // Half a sine wave: 0 at 0.5 seconds, 1 at 0.725 and 0 again at 0.95, which lifts the
            // bird from 190 to 340 and back.
            var hop = MathF.Sin(MathF.PI * Phase(0.5f, 0.95f));
            bird.Y(190 + 150 * hop).Tilted(10 * hop);
            bird.LocalScale = new(float.Lerp(0.75f, 1, Phase(0.5f, 0.95f)));
            key.At(290, 110 + 230 * hop).Tilted(-60 + 360 * Ease.OutCubic.At(Phase(0.5f, 1.2f)));
            key.LocalScale = burst.LocalScale = new(Ease.OutCubic.At(Phase(0.5f, 0.9f)));
            burst.Tilted(seconds * 14);
            title.SetActive(seconds > 0.75f);
            title.Y(-270 - 160 * (1 - Ease.OutQuart.At(Phase(0.75f, 1.15f))));
        }
    }
}
