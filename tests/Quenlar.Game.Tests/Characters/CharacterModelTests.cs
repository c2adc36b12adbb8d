/*
 * Runs the real character prefabs on a bare host, without a level, and checks their clips,
 * animator transitions and ragdoll. The tests share the content folder, while every host gets
 * fresh options from the property. Animation and physics advance only as the host steps, so a pose
 * or state is read after stepping.
 */
using Quenlar.Game.Characters.Animations;

namespace Quenlar.Game.Tests.Characters;

public sealed class CharacterModelTests
{
    /// <summary>
    /// The added floor is a box one unit high centred at -0.5, which puts its top at height 0.
    /// </summary>
    private static readonly ContentFolder Files =
        ContentFolder.Locate().With(("Floor.prefab", "at: [0, -0.5, 0]\nBoxCollider: [20, 1, 20]"));

    private static RuntimeOptions Options => new() { Content = Files, Assemblies = [typeof(AnimationEventHandler).Assembly] };

    [Fact]
    public void Every_clip_finds_its_bones_and_keeps_the_feet_out_of_the_floor()
    {
        using var host = new TestHost(Options);
        var animator = Assets.Load<Animator>("Characters/Model")!.Copy(null);
        var foot = animator.Transform.Find("Hips/RightThigh/RightShin/RightFoot")!;
        var faults = new List<string>();

        foreach (var path in Files.FilesIn("Characters/Clips"))
        {
            var clip = Assets.Load<AnimationClip>(path)!;
            // Problems are gathered instead of thrown, so one run reports the faulty clips
            // together.
            clip.Check(animator.Object, faults.Add);
            // The clip is put into the slot that Idle plays, so any clip can be shown without a
            // state of its own.
            animator.Slots["DefaultIdle"] = clip;
            animator.Play("Idle");
            for (var time = 0f; time < clip.Length; time += host.FrameTime)
            {
                host.Step();
                if (foot.Position.Y < 0.05f)
                {
                    faults.Add($"{path} sinks the ankle to {foot.Position.Y} at {time} s");
                    // One sunken frame is enough; leaving the loop keeps the report to one such
                    // line per clip.
                    break;
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("JumpActivate", "JumpDeactivate")]
    [InlineData("DownSlipActivate", "DownSlipDeactivate")]
    [InlineData("ThrowPrepare", "Throw")]
    [InlineData("ThrowPrepare", "BreakPreparingThrow")]
    [InlineData("Shot", "KnifeAttack")]
    [InlineData("Surprised", "Reload")]
    [InlineData("StartJump", "AirPush")]
    public void A_character_runs_on_after_any_move(string first, string second)
    {
        using var host = new TestHost(Options);
        var animator = Assets.Load<Animator>("Characters/Model")!.Copy(null);
        animator.SetFloat("Speed", 5);

        animator.SetTrigger(first);
        host.Run(0.2f);
        // Guards against a trigger that does nothing: at least one of the two layers must have
        // left its running state, or the final check would prove little.
        Assert.NotEqual(("Run", "Lowered"), (animator.GetState().Name, animator.GetState(1).Name));
        animator.SetTrigger(second);
        host.Run(2);

        Assert.Equal(("Run", "Lowered"), (animator.GetState().Name, animator.GetState(1).Name));
    }

    [Fact]
    public void The_ragdoll_falls_from_a_run_in_one_piece_and_comes_to_rest()
    {
        using var host = new TestHost(Options);
        Assets.Load<SceneObject>("Floor")!.Copy(null);
        var animator = Assets.Load<Animator>("Characters/Ragdoll")!.Copy(null);
        var bodies = animator.GetAllInChildren<Rigidbody>().ToList();
        // Taken before the run and the fall, these offsets from the parent bone are the measure
        // for limbs torn loose.
        var reaches = bodies.ConvertAll(body => body.Transform.LocalPosition);
        animator.SetFloat("Speed", 5);
        host.Run(0.4f);

        // The animator stops first, so that it does not go on posing bones that physics is to
        // move.
        animator.Enabled = false;
        foreach (var body in bodies)
        {
            body.Get<Collider>()!.Enabled = true;
            body.IsKinematic = false;
        }

        bodies[0].AddForce(new Vector3(20, 60, -150), ForceMode.Impulse);
        host.Run(4);

        Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Y, 0, 0.6f));
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.1f));
        // The first body is skipped because it carries the whole figure away; the others may shift
        // at most 0.04 from their offsets.
        Assert.All(bodies.Zip(reaches).Skip(1), limb => Assert.InRange(Vector3.Distance(limb.First.Transform.LocalPosition, limb.Second), 0, 0.04f));
    }
}
