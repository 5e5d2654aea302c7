/*
 * Draws the transfer screen's prison pictures on a single sheet, three to a row. Photograph reads
 * the prison and sprite tables, matches them by icon number, and rasters each sprite found.
 */
using SkiaSharp;

namespace Yardbird.Tools;

/// <summary>The picture of every prison on the transfer screen, side by side, as large as the screen shows it.</summary>
public sealed class PostcardRoom : IGalleryRoom
{
    /// <summary>
    /// Sizes both the raster and the sheet's cells, 904 * 0.5 = 452 pixels wide; changing it keeps
    /// the two in step.
    /// </summary>
    private const float Scale = 0.5f;

    public void Photograph(Studio studio)
    {
        const string name = "postcards";
        if (!studio.Wants(name))
            return;
        var rows = StaticDataLoader
            .ResourcesLoadData<ConfigFile<std_placeTransfer_data>>($"JsonConfig/{ConfigType.std_placeTransfer}")
            ?.varList;
        var sprites = StaticDataLoader
            .ResourcesLoadData<ConfigFile<std_sprite_data>>($"JsonConfig/{ConfigType.std_sprite}")
            ?.varList;
        List<(string, SKBitmap)> cards = [];
        foreach (var row in rows ?? [])
        {
            // A missing table entry and a sprite that does not load end alike: a fault is noted
            // and the loop goes on, so one run reports them all and the command then returns 1.
            var entry = sprites?.Find(sprite => sprite.Id == row.iconId);
            var sprite = entry is null ? null : Sprite.Load($"ui/atlas/{entry.ResPath}/{entry.SpriteName}");
            if (sprite is null)
            {
                studio.Faults.Add($"{name}: prison {row.PlaceType} has no picture {row.iconId}");
                continue;
            }
            var image = sprite.Raster(Scale);
            cards.Add(($"{row.PlaceType}: {entry!.SpriteName}", SKBitmap.FromImage(image)));
        }
        // The sheet needs at least one card to take its width from.
        if (cards.Count > 0)
            studio.Save(name, ContactSheet.Of(cards, 3, (int)(904 * Scale)), 0);
        cards.ForEach(card => card.Item2.Dispose());
    }
}
