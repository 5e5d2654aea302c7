/*
 * Loads each wanted scene but the first, freezes the game's components, and photographs it either
 * around the aimed point or twice, as loaded and whole.
 */
namespace Yardbird.Tools;

/// <summary>Every scene that has a camera, as it is loaded: from where the camera starts, and whole.</summary>
public sealed class SceneRoom : IGalleryRoom
{
    public void Photograph(Studio studio)
    {
        foreach (var scene in Scenes.Names.Where(name => name != Content.GameContent.FirstScene && studio.Wants(name)))
        {
            Studio.Clear();
            Scenes.Load(scene);
            Studio.Freeze();
            studio.Host.Run(1);
            if (Camera.Main is not { } camera)
                continue;

            // Two numbers are enough: without a third, the scene camera's own size is kept.
            if (studio.Aim is [var x, var z, .. var size])
            {
                Studio.LookAt(new(x, 0, z), size.FirstOrDefault(camera.Size));
                studio.Shoot($"{scene}-at", Screen.Width * 3 / 4, Screen.Height * 3 / 4);
                continue;
            }
            // Shot before LookAt, which moves this same camera.
            studio.Shoot(scene);
            Studio.LookAt(new(10, 0, 75), 105, 1.25f);
            studio.Shoot($"{scene}-whole", 1750, 1400);
        }
    }
}
