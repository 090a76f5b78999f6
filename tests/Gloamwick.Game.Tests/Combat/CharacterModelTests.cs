/*
 * Checks how the game's characters look and move: their build, stance, hair and transparency, and
 * the way animator triggers change their pose. The look is tested on draw items, which Parts
 * gathers straight from a figure's skeleton without rendering, and Top and Front reduce those to
 * one height or one forward reach. The ghost test instead collects a whole frame, to see how
 * figures are divided between solid and see-through. The tests of movement step the world and then
 * read the animator's state, the figure's pose and the position.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Combat;

public sealed class CharacterModelTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_creature_stoops_its_head_low_and_forward_and_its_body_capsule_covers_the_figure()
    {
        var creature = Creature.Create(World, "Ghoul", Vector3.Zero, World.CreateObject("Player"));
        // The same figure is measured twice, first with its stoop set to 0 and then with its own,
        // so the differences below come from the stoop alone.
        var upright = Parts(creature.figure, hunch: 0);
        var stooped = Parts(creature.figure, hunch: creature.figure.hunch);

        Assert.True(Top(upright) - Top(stooped) > 0.08f, $"upright {Top(upright)}, stooped {Top(stooped)}");
        Assert.True(Front(stooped) - Front(upright) > 0.1f, "the stoop carries the head and arms forward");
        // Top gives the highest part's centre, not its upper edge, so the capsule may stand up to
        // 0.25 m above it but never below.
        Assert.InRange(creature.body.height - Top(stooped), 0f, 0.25f);
        Assert.InRange(Front(stooped), 0, creature.body.radius + 0.2f);
    }

    [Fact]
    public void A_ghost_is_drawn_see_through_and_glowing_and_the_living_solid()
    {
        var ghost = Ghost.Create(World, "Hayalet", new Vector3(2, 0, 0)).figure;
        var melisa = Friend.Create(World, "Melisa", new Vector3(-2, 0, 0)).figure;
        var creature = Creature.Create(World, "Ghoul", new Vector3(0, 0, 3), World.CreateObject("Player")).figure;
        var frame = new RenderFrame();

        frame.Collect(World);

        Assert.NotEmpty(frame.SeeThrough);
        Assert.All(frame.SeeThrough, item => Assert.True(item.Color.a < 1 && item.Emission != Color.Black, $"{item.Color} {item.Emission}"));
        Assert.All(frame.Solid, item => Assert.Equal(1f, item.Color.a));
        // The two counts together show that each figure's parts went to the right list, with none
        // dropped or drawn twice.
        Assert.Equal(Parts(ghost, ghost.hunch).Count, frame.SeeThrough.Count);
        Assert.Equal(Parts(melisa, melisa.hunch).Count + Parts(creature, creature.hunch).Count, frame.Solid.Count);
    }

    [Fact]
    public void Melisa_wears_long_hair_down_her_back_leaving_her_face_and_the_creatures_a_crop()
    {
        var melisa = Friend.Create(World, "Melisa", Vector3.Zero).figure;
        var head = FigureSkeleton.Solve(melisa).Head;
        var eyes = FigureSkeleton.Solve(melisa).Eye(1, melisa.height);
        // Hair is recognised only by its colour. The check with hair off shows that no other part
        // shares that colour, without which the positions below would prove nothing.
        var hairParts = Parts(melisa, hunch: 0).Where(item => item.Color == melisa.hairColor).ToList();

        Assert.NotEmpty(hairParts);
        Assert.DoesNotContain(Parts(melisa, hunch: 0, hair: false), item => item.Color == melisa.hairColor);
        Assert.True(hairParts.Min(item => item.World.Translation.Y) < head.Y - 0.12f, "it falls below the head");
        Assert.True(hairParts.Max(item => item.World.Translation.Z) < eyes.Z - 0.03f, "behind the face, leaving it clear");

        var creature = Creature.Figure(World, "Ghoul", Vector3.Zero).GetComponent<CharacterFigure>()!;
        // The chin is taken as 6 % of the body height below the head's centre, about 0.10 m for a
        // figure of 1.7 m.
        var chin = FigureSkeleton.Solve(creature).Head.Y - (0.06f * creature.height);
        var crop = Parts(creature, hunch: creature.hunch).Where(item => item.Color == creature.hairColor).ToList();
        Assert.NotEmpty(crop);
        Assert.All(crop, item => Assert.True(item.World.Translation.Y > chin, "a crop stays on the head"));
    }

    [Fact]
    public void The_hurt_stance_keeps_every_limb_its_length()
    {
        var standing = FigureSkeleton.Solve(FigurePoses.Idle, 0, 1.7f);
        // Samples the stance at 13 moments from 0 to 1.5 s. The step of 0.125 is exact in binary,
        // so the sum does not drift and 1.5 is included.
        for (var t = 0f; t <= 1.5f; t += 0.125f)
        {
            var hurt = FigureSkeleton.Solve(FigurePoses.Hurt, t, 1.7f);
            // A pose that moved a joint without turning the limb would stretch it. Lengths are
            // compared with the idle stance to 4 decimals.
            Assert.Equal(Vector3.Distance(standing.LeftHip, standing.LeftKnee), Vector3.Distance(hurt.LeftHip, hurt.LeftKnee), 4);
            Assert.Equal(Vector3.Distance(standing.LeftShoulder, standing.LeftElbow), Vector3.Distance(hurt.LeftShoulder, hurt.LeftElbow), 4);
            Assert.Equal(Vector3.Distance(standing.LeftElbow, standing.LeftHand), Vector3.Distance(hurt.LeftElbow, hurt.LeftHand), 4);
            Assert.Equal(Vector3.Distance(standing.Pelvis, standing.Neck), Vector3.Distance(hurt.Pelvis, hurt.Neck), 4);
            Assert.True(hurt.Neck.Z > standing.Neck.Z, "bent over");
        }
    }

    [Fact]
    public void A_friends_triggers_walk_seat_and_lay_her_down_and_a_repeated_trigger_is_used_up()
    {
        var melisa = Friend.Create(World, "Melisa", Vector3.Zero, hurt: true);
        var animator = melisa.animator;
        _test.FirstFrame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(FriendController.HurtState));
        Assert.Equal(Friend.FriendTag, melisa.friend.tag);

        (string Trigger, string State, string Pose)[] steps =
        [
            (FriendController.WalkTrigger, FriendController.WalkState, FigurePoses.Walk),
            (FriendController.WalkTrigger, FriendController.WalkState, FigurePoses.Walk),
            (FriendController.SleepTrigger, FriendController.SleepState, FigurePoses.Sleep),
            (FriendController.SitTrigger, FriendController.SitState, FigurePoses.Sit),
        ];
        foreach (var (trigger, state, pose) in steps)
        {
            animator.SetTrigger(trigger);
            _test.Step(2);
            Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(state), $"{trigger} -> {state}");
            Assert.Equal(pose, melisa.figure.pose);
        }

        // A further second in the seat gives any leftover trigger the time to show itself.
        _test.Step(60);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(FriendController.SitState));
    }

    [Fact]
    public void A_ghost_sent_walking_walks_to_its_target_in_its_walk()
    {
        var floor = World.CreateObject("Floor");
        // The slab is 0.2 m thick and centred at -0.1, so its top lies at y = 0, where the ghost
        // stands.
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(30, 0.2f, 30);
        var target = World.CreateObject("Away").transform;
        target.position = new Vector3(0, 0, 8);
        var ghost = Ghost.Create(World, "Hayalet", Vector3.Zero, walkTarget: target);
        _test.FirstFrame();
        _test.Step(30);
        // Having a target is not enough: the ghost stays put until its walk is enabled.
        Assert.Equal(Vector3.Zero, ghost.ghost.transform.position);

        ghost.walk!.enabled = true;
        ghost.animator.SetTrigger(GhostController.WalkTrigger);
        _test.Step(60 * 3);

        // Three seconds bring it about 3 m, so it goes at roughly 1 m/s and is still well short of
        // the target at 8 m, which is why its pose must still be the walk.
        Assert.InRange(ghost.ghost.transform.position.Z, 2.5f, 3.5f);
        Assert.Equal(FigurePoses.Walk, ghost.figure.pose);
        Assert.Null(ghost.ghost.GetComponent<Collider>());
    }

    /// <summary>
    /// Changes the figure for the length of the call and puts both values back before returning, so
    /// callers can go on comparing against the figure's own hunch and hair colour.
    /// </summary>
    private static List<DrawItem> Parts(CharacterFigure figure, float hunch, bool hair = true)
    {
        var (keptHunch, keptHair) = (figure.hunch, figure.hairColor);
        figure.hunch = hunch;
        if (!hair)
        {
            // A figure with no hair colour is drawn without hair.
            figure.hairColor = null;
        }

        var items = new List<DrawItem>();
        // The identity matrix leaves out the figure's place in the world, so heights and reaches
        // are measured from its own origin.
        FigureSkeleton.AppendParts(figure, Matrix4x4.Identity, items);
        (figure.hunch, figure.hairColor) = (keptHunch, keptHair);
        return items;
    }

    private static float Top(List<DrawItem> items) => items.Max(item => item.World.Translation.Y);

    private static float Front(List<DrawItem> items) => items.Max(item => item.World.Translation.Z);
}
