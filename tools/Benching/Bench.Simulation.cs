/*
 * Steps 2,700 frames in a single timed call with no drawing, after a warm-up of host.Run(180), and
 * reports the mean time of a frame.
 */
using Yardbird.Desktop;

namespace Yardbird.Tools;

public static partial class Bench
{
    private static List<string> Simulation(string folder, string what)
    {
        var host = new HeadlessHost(folder);
        Player.Start(host);
        host.Run(180);
        var people = EntityManager.Instance.GetAllPrisonerEntity().Count;
        const int frames = 45 * 60;
        var ms = Timed(() => host.Step(frames)) * 1000 / frames;
        return [$"| Simulation alone in {what} ({people} people) | {ms:0.000} ms a frame |"];
    }
}
