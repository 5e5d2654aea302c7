namespace Yardbird.Content.Areas;

/// <summary>Lets a clip set off particles: each event plays the emitter on the node that it names.</summary>
internal sealed class Bursts : Component, IAnimationListener
{
    /// <summary>An emitter that waits for an event with its name.</summary>
    public static SceneObject Cued(string name, Particles particles, float x, float y, float z) =>
        new SceneObject(name)
            .Moved(x, y, z)
            .With(new ParticleEmitter { Particles = particles, PlaysWhenEnabled = false });

    public void OnAnimatorEvent(string text) => Owner.Find(text)?.Get<ParticleEmitter>()?.Play();
}
