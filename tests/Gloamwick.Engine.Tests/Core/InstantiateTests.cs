/*
 * Checks what World.Instantiate makes of an object: names, values, references, active state,
 * placement and the moment the copy wakes. Many tests start from BuildDoor, whose DoorRig holds
 * references both into the door's hierarchy and out of it, and then compare the copy's rig with
 * the original's. Waking and starting are read from the Journal shared through the world, where
 * entries go by object name. As copied children keep their names, an original "Knob" and its copy
 * count together, so several tests clear the Journal just before copying.
 */
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Core;

public sealed class InstantiateTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    private Journal Journal => World.Shared<Journal>();

    public void Dispose() => _test.Dispose();

    /// <summary>A door with a hinge and a knob below it, wired the way a designer wires a prefab.</summary>
    private (GameObject Door, DoorRig Rig, GameObject Hinge, GameObject Knob, GameObject Corridor) BuildDoor()
    {
        // The corridor is never parented to the door. It stands for the outside reference that a
        // copy must keep as it is.
        var corridor = World.CreateObject("Corridor");
        var door = World.CreateObject("Door");
        door.tag = "Interactable";
        door.layer = 7;
        door.transform.localPosition = new Vector3(1, 2, 3);
        var hinge = World.CreateObject("Hinge");
        hinge.transform.SetParent(door.transform, false);
        hinge.transform.localPosition = new Vector3(0.5f, 0, 0);
        var knob = World.CreateObject("Knob");
        knob.transform.SetParent(hinge.transform, false);
        var knobProbe = knob.AddComponent<Probe>();
        // The rig is added before its fields are set, so nothing it does on being added can rely
        // on them.
        var rig = door.AddComponent<DoorRig>();
        rig.self = door;
        rig.hinge = hinge;
        rig.knobTransform = knob.transform;
        rig.knobProbe = knobProbe;
        rig.corridor = corridor;
        // The array and the list below mix inside and outside references, so retargeting has to be
        // decided element by element.
        rig.parts = [door, hinge, knob, corridor];
        rig.partList = [hinge.transform, knob.transform, corridor.transform];
        // fixedParts is a readonly field, so it is filled in place here instead of being assigned
        // a new list.
        rig.fixedParts.AddRange([hinge, knob]);
        rig.squeaks = 3;
        rig.label = "oak";
        return (door, rig, hinge, knob, corridor);
    }

    [Fact]
    public void The_copy_is_a_deep_copy_named_as_a_clone_at_the_root_only()
    {
        var (door, rig, _, _, _) = BuildDoor();

        var copy = World.Instantiate(door);

        Assert.NotSame(door, copy);
        Assert.Equal("Door(Clone)", copy.name);
        Assert.Equal("Interactable", copy.tag);
        Assert.Equal(7, copy.layer);
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
        // Assert.Single returns the one element, so this fetches the child and also fails if there
        // are more or fewer.
        var hingeCopy = Assert.Single(Children(copy));
        Assert.Equal("Hinge", hingeCopy.name);
        Assert.Equal(new Vector3(0.5f, 0, 0), hingeCopy.transform.localPosition);
        var knobCopy = Assert.Single(Children(hingeCopy));
        Assert.Equal("Knob", knobCopy.name);
        Assert.NotNull(knobCopy.GetComponent<Probe>());
        var rigCopy = copy.GetComponent<DoorRig>()!;
        Assert.NotSame(rig, rigCopy);
        Assert.Equal(3, rigCopy.squeaks);
        Assert.Equal("oak", rigCopy.label);
        // The original must stay as it was: no "(Clone)" in its name and no copied hinge hung
        // under it.
        Assert.Equal("Door", door.name);
        Assert.Single(Children(door));
    }

    [Fact]
    public void References_into_the_copied_hierarchy_point_at_the_copies_and_references_outside_stay()
    {
        var (door, rig, hinge, knob, corridor) = BuildDoor();

        var copy = World.Instantiate(door);

        var rigCopy = copy.GetComponent<DoorRig>()!;
        var hingeCopy = copy.transform.GetChild(0).gameObject;
        var knobCopy = hingeCopy.transform.GetChild(0).gameObject;
        Assert.Same(copy, rigCopy.self);
        Assert.Same(hingeCopy, rigCopy.hinge);
        Assert.Same(knobCopy.transform, rigCopy.knobTransform);
        Assert.Same(knobCopy.GetComponent<Probe>(), rigCopy.knobProbe);
        // The corridor was not copied, so the rig of the copy shares it with the original.
        Assert.Same(corridor, rigCopy.corridor);
        Assert.Equal([copy, hingeCopy, knobCopy, corridor], rigCopy.parts);
        Assert.Equal([hingeCopy.transform, knobCopy.transform, corridor.transform], rigCopy.partList);
        Assert.Equal([hingeCopy, knobCopy], rigCopy.fixedParts);

        // Retargeting must write into the copy's own collections. If the copy shared them, the
        // original's entries would now point at the copies.
        Assert.Equal([door, hinge, knob, corridor], rig.parts);
        Assert.Equal([hinge.transform, knob.transform, corridor.transform], rig.partList);
        Assert.Equal([hinge, knob], rig.fixedParts);
        Assert.Same(door, rig.self);
    }

    [Fact]
    public void The_copy_wakes_after_its_references_are_pointed_at_the_copies()
    {
        var (door, _, _, _, _) = BuildDoor();

        var copy = World.Instantiate(door);

        var rigCopy = copy.GetComponent<DoorRig>()!;
        // Awake stored the hinge it saw. Had it run before retargeting, this would hold the
        // original hinge or null.
        Assert.Same(copy.transform.GetChild(0).gameObject, rigCopy.hingeSeenInAwake);
        // One Awake comes from the original during BuildDoor and one from the copy inside
        // Instantiate, before any frame has run.
        Assert.Equal(2, Journal.Count("Knob.Awake"));

        _test.FirstFrame();

        // Start, unlike Awake, waits for a frame, and original and copy each get it once.
        Assert.Equal(2, Journal.Count("Knob.Start"));
    }

    [Fact]
    public void A_copy_of_a_running_behaviour_wakes_and_starts_afresh_and_keeps_a_disabled_one_disabled()
    {
        var shrine = World.CreateObject("Shrine");
        shrine.AddComponent<Probe>();
        var sleeper = shrine.AddComponent<Idle>();
        sleeper.enabled = false;
        sleeper.charges = 4;
        // The original has already started when it is copied, so a copy that took over that state
        // would miss its own Start.
        _test.FirstFrame();

        var copy = World.Instantiate(shrine);
        _test.Step();

        Assert.Equal(["Awake", "OnEnable", "Start"], Journal.LifecycleOf("Shrine(Clone)"));
        var sleeperCopy = copy.GetComponent<Idle>()!;
        Assert.False(sleeperCopy.enabled);
        Assert.Equal(4, sleeperCopy.charges);
    }

    [Fact]
    public void An_inactive_original_gives_an_inactive_copy_that_wakes_only_when_switched_on()
    {
        var (door, _, _, _, _) = BuildDoor();
        door.SetActive(false);
        // Drops the entries made while the door was built, so anything recorded from here on comes
        // from the copying.
        Journal.Clear();

        var copy = World.Instantiate(door);
        _test.FirstFrame();

        Assert.False(copy.activeSelf);
        // The knob was never switched off itself. It is inactive through the root two levels above
        // it.
        Assert.False(copy.transform.GetChild(0).GetChild(0).gameObject.activeInHierarchy);
        Assert.Empty(Journal.Entries);
        Assert.Null(copy.GetComponent<DoorRig>()!.hingeSeenInAwake);

        copy.SetActive(true);

        // Start is missing because no frame has run since the switch. The original door is still
        // off, so these entries belong to the copy's knob.
        Assert.Equal(["Awake", "OnEnable"], Journal.Of("Knob"));
        Assert.Same(copy.transform.GetChild(0).gameObject, copy.GetComponent<DoorRig>()!.hingeSeenInAwake);
    }

    [Fact]
    public void An_inactive_child_is_copied_inactive()
    {
        var (door, _, hinge, _, _) = BuildDoor();
        // The knob hangs below the hinge, so it must stay asleep in the copy although the copied
        // root is active.
        hinge.SetActive(false);
        Journal.Clear();

        var copy = World.Instantiate(door);

        var hingeCopy = copy.transform.GetChild(0).gameObject;
        Assert.True(copy.activeInHierarchy);
        Assert.False(hingeCopy.activeSelf);
        Assert.Empty(Journal.Of("Knob"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_copy_placed_under_a_parent_keeps_its_local_placement_and_wakes_only_if_the_parent_is_active(bool parentActive, bool wakes)
    {
        var (door, _, _, _, _) = BuildDoor();
        var wall = World.CreateObject("Wall");
        // The wall has no turn or scale, so the world position is a plain sum: 10 + 1 = 11 on X,
        // with Y and Z unchanged.
        wall.transform.position = new Vector3(10, 0, 0);
        wall.SetActive(parentActive);
        Journal.Clear();

        var copy = World.Instantiate(door, wall.transform);

        Assert.Same(wall.transform, copy.transform.parent);
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.localPosition);
        Assert.Equal(new Vector3(11, 2, 3), copy.transform.position);
        Assert.DoesNotContain(copy, World.Scenes.ActiveScene.GetRootGameObjects());
        // The Journal was cleared before the copying, so a count of one can come only from the
        // copy's knob.
        Assert.Equal(wakes, Journal.Count("Knob.Awake") == 1);
    }

    [Fact]
    public void Lists_of_the_copy_are_its_own()
    {
        var (door, rig, _, _, _) = BuildDoor();

        var rigCopy = World.Instantiate(door).GetComponent<DoorRig>()!;
        // The three collections are changed in the copy, and the original must still have 3
        // transforms, 2 fixed parts and the door in slot 0.
        rigCopy.partList.Clear();
        rigCopy.fixedParts.Clear();
        rigCopy.parts[0] = null;

        Assert.Equal(3, rig.partList.Count);
        Assert.Equal(2, rig.fixedParts.Count);
        Assert.Same(door, rig.parts[0]);
    }

    /// <summary>
    /// Direct children in index order; grandchildren are left out, so tests call it again to go one
    /// level deeper.
    /// </summary>
    private static List<GameObject> Children(GameObject gameObject) =>
        [.. Enumerable.Range(0, gameObject.transform.childCount).Select(i => gameObject.transform.GetChild(i).gameObject)];

    [Fact]
    public void A_copy_of_a_child_made_without_a_parent_stands_where_the_original_stands()
    {
        var (door, _, hinge, _, _) = BuildDoor();
        // The parent's turn and scale move the hinge: (0.5, 0, 0) doubled is (1, 0, 0), a quarter
        // turn about Y makes it (0, 0, -1), and the door's (1, 2, 3) brings it to (1, 2, 2). A
        // copy that kept its local values would stand at (0.5, 0, 0) instead.
        door.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        door.transform.localScale = new Vector3(2, 2, 2);

        var copy = World.Instantiate(hinge);

        Assert.Null(copy.transform.parent);
        Assert.True(Vector3.Distance(hinge.transform.position, copy.transform.position) < 1e-5f);
        // The dot product of two unit quaternions is near 1 when they hold the same rotation.
        Assert.True(Quaternion.Dot(hinge.transform.rotation, copy.transform.rotation) > 0.99999f);
        Assert.Equal(hinge.transform.lossyScale, copy.transform.localScale);
    }

    [Fact]
    public void The_copy_gets_its_own_arrays_and_lists_of_plain_values()
    {
        var holder = World.CreateObject("Holder");
        var sequence = holder.AddComponent<Sequence>();
        sequence.delays = [1, 2];
        sequence.steps.Add(5);

        var copy = World.Instantiate(holder).GetComponent<Sequence>()!;
        // After this the copy reads 9, 2 and the original 1, 2. The surviving 2 shows that the
        // elements were copied and not just the length.
        copy.delays[0] = 9;
        copy.steps.Add(6);

        Assert.Equal([1f, 2f], sequence.delays);
        Assert.Equal([5], sequence.steps);
        Assert.Equal([9f, 2f], copy.delays);
    }

    private sealed class Sequence : Behaviour
    {
        public float[] delays = [];
        public List<int> steps = [];
    }

    /// <summary>
    /// Holds one field for each kind of content under test: single references, an array, a settable
    /// list, a readonly list and plain values.
    /// </summary>
    private sealed class DoorRig : Behaviour
    {
        public readonly List<GameObject> fixedParts = [];
        public GameObject? self;
        public GameObject? hinge;
        public Transform? knobTransform;
        public Probe? knobProbe;
        public GameObject? corridor;
        public GameObject?[] parts = [];
        public List<Transform> partList = [];
        public int squeaks;
        public string label = "";
        public GameObject? hingeSeenInAwake;

        /// <summary>
        /// Keeps the hinge as it stood at waking, so a test can later tell whether the references
        /// were already in place by then.
        /// </summary>
        protected internal override void Awake() => hingeSeenInAwake = hinge;
    }
}
