/*
 * Runs animators and particle emitters on the test host's clock and checks where a part stands,
 * which events were heard and how many particles are in the air. Fresh.Host.Run moves the time on,
 * and the results are read after it. Time adds up through a test, so the expected values depend on
 * all the steps before them.
 */
using Yardbird.Content.Modelling;

namespace Yardbird.Tests.Engine;

public class AnimationTests
{
    [Fact]
    public void ADoorHoldsPlaysReversesAndRebinds() =>
        Fresh.Run(() =>
        {
            // The part rests at x = 1 and drifts 10 in 2 seconds, so it moves 5 a second from 1 to
            // 11.
            var (animator, leaf) = Animate(new(Clip.Once("open", 2).Drift("part", x: 10)));
            void ExpectAfter(double seconds, float x)
            {
                Fresh.Host.Run(seconds);
                animator.Pose();
                Assert.Equal(x, leaf.LocalPosition.X, 0.01f);
            }

            // At speed 0 the part stays at 1, then one second at speed 1 brings it to 6. Switched
            // off it holds there, and five more seconds run into the clip's end at 11.
            animator.Speed = 0;
            ExpectAfter(1, 1);
            animator.Speed = 1;
            ExpectAfter(1, 6);
            animator.Enabled = false;
            ExpectAfter(1, 6);
            animator.Enabled = true;
            ExpectAfter(5, 11);
            Assert.Equal(1, animator.NormalizedTime);

            animator.Speed = -1;
            // Starting at 0.75 puts the clip at 1.5 seconds. One second backwards leaves 0.5 of 2,
            // a quarter of the drift, so x = 1 + 2.5.
            animator.Play("open", 0.75f);
            ExpectAfter(1, 3.5f);
            animator.Enabled = false;
            // Rebinding returns the part to its resting place even while the animator is off.
            animator.Rebind();
            ExpectAfter(1, 1);
        });

    [Fact]
    public void StatesBlendAndATriggerReturnsToTheLatestState() =>
        Fresh.Run(() =>
        {
            AnimationClip[] clips =
            [
                Clip.Loop("idle", 1),
                Clip.Loop("sit", 1).Shift("part", x: 10),
                Clip.Once("nod", 1),
            ];
            var (animator, part) = Animate(new(clips) { States = { [5] = "sit" }, Blend = 0.4f });

            animator.State = 5;
            Fresh.Host.Run(0.2);
            animator.Pose();
            // Halfway through the blend of 0.4 seconds the part is midway between idle at 1 and
            // sit at 11.
            Assert.Equal(6, part.LocalPosition.X, 0.01f);
            // Setting the state it already has must not start the clip again.
            animator.State = 5;
            Assert.Equal(0.2f, animator.NormalizedTime, 0.001f);

            animator.SetTrigger("nod");
            // State 99 has no clip of its own and falls back to idle. It is set while the nod is
            // about to play, so the animator must return to this state and not to the sit it left.
            animator.State = 99;
            Fresh.Host.Run(0.9);
            Assert.Equal("nod", animator.Clip?.Name);
            // The nod ends after 1 second and the blend 0.4 later, so at 1.5 the part is wholly
            // back at 1.
            Fresh.Host.Run(0.6);
            animator.Pose();
            Assert.Equal(("idle", 1), (animator.Clip?.Name, part.LocalPosition.X));
        });

    [Fact]
    public void EventsComeOnceAPlayEvenUnseenAndAPooledObjectPlaysAgain() =>
        Fresh.Run(() =>
        {
            string Heard(AnimationClip clip, Action<SceneObject>? then = null)
            {
                var owner = Animate(new(clip.Event(0, "a").Event(0.5f, "b").Event(1, "c"))).Animator.Owner;
                var ear = owner.Add<Ear>();
                // The pose is never asked for here, so the events must come from the passing of
                // time alone.
                Fresh.Host.Run(1.8);
                then?.Invoke(owner);
                return ear.Heard;
            }
            void Reuse(SceneObject owner)
            {
                // Does what a pool does between two uses: off, then on. The 0.6 seconds after it
                // reach a and b of a new play, but not c.
                owner.SetActive(false);
                owner.SetActive(true);
                Fresh.Host.Run(0.6);
            }

            Assert.Equal("abc", Heard(Clip.Once("once", 1)));
            Assert.Equal("abcab", Heard(Clip.Once("once", 1), Reuse));
            // In 1.8 seconds the loop passes its middle at 0.5 and 1.5. Counting b alone leaves
            // out the events where one round meets the next.
            Assert.Equal(2, Heard(Clip.Loop("loop", 1)).Count(text => text == 'b'));
        });

    [Fact]
    public void ABurstEndsAndAStoppedStreamRunsDry() =>
        Fresh.Run(() =>
        {
            var spray = new Particles(Picture.Solid, 10)
            {
                Life = 1,
                Speed = (2, 5),
                Spread = 180,
                Pull = new(0, -9, 0),
            };
            var burst = new SceneObject().Add(new ParticleEmitter { Particles = spray with { Delay = 0.4f } });
            var stream = new SceneObject().Add(new ParticleEmitter { Particles = spray with { Loops = true } });
            int InTheAir(ParticleEmitter emitter)
            {
                List<Quad> quads = [];
                emitter.AddQuads(quads, Vector3.UnitX, Vector3.UnitY);
                // A box of no size at the quad's centre tests that the particle lies within the
                // emitter's bounds.
                Assert.All(quads, quad => Assert.True(emitter.Bounds.Overlaps(new(quad.Center, quad.Center))));
                return quads.Count;
            }
            (int, int) After(double seconds)
            {
                Fresh.Host.Run(seconds);
                return (InTheAir(burst), InTheAir(stream));
            }

            // The burst is still waiting out its delay of 0.4, while the stream is full from the
            // start.
            Assert.Equal((0, 10), After(0.25));
            Assert.Equal((10, 10), After(1));
            stream.Stop();
            // The burst was born at 0.4 and is gone by 1.65. Of the stream's ten, four have
            // outlived their second since the stop and none replaced them.
            Assert.Equal((0, 6), After(0.4));
            Assert.Equal((0, 0), After(1));
            Assert.False(burst.IsPlaying);
            burst.Play();
            // Playing again waits out the delay anew and then sends up the full ten; the stopped
            // stream stays empty.
            Assert.Equal((10, 0), After(0.6));
        });

    private static (Animator Animator, SceneObject Part) Animate(AnimatorController controller)
    {
        // Resting at 1 and not at 0 shows that clips add to the resting place. The object between
        // makes the animator find the part deeper than its own children.
        var part = new SceneObject("part") { LocalPosition = Vector3.UnitX };
        return (
            new SceneObject("root", new SceneObject("between", part)).Add(new Animator { Controller = controller }),
            part
        );
    }

    private sealed class Ear : Component, IAnimationListener
    {
        public string Heard { get; private set; } = "";

        /// <summary>
        /// Appending keeps both the order and any repeats, so a doubled event shows up in the text.
        /// </summary>
        public void OnAnimatorEvent(string parameter) => Heard += parameter;
    }
}
