/*
 * Checks that copying an object hierarchy rebinds the button listeners inside it. BuildDialog
 * binds one button to a counter on the dialog, to a child and to an object outside, and the test
 * then presses the copy's button and the original's in turn. Targets inside the hierarchy must
 * become the copy's own, while the outside one stays shared.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class InstantiatedButtonTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_copied_button_works_its_own_copy_of_what_it_was_bound_to()
    {
        var (dialog, outsider) = BuildDialog();

        var copy = World.Instantiate(dialog);
        copy.transform.Find("Close")!.gameObject.GetComponent<Button>()!.Press();

        // One press of the copy runs all three listeners, so each kind of target is checked: a
        // component, a child and the outsider.
        var copyCounter = copy.GetComponent<Counter>()!;
        Assert.Equal(1, copyCounter.presses);
        Assert.Equal(0, dialog.GetComponent<Counter>()!.presses);
        Assert.True(copy.transform.Find("Shown")!.gameObject.activeSelf);
        Assert.False(dialog.transform.Find("Shown")!.gameObject.activeSelf);
        Assert.False(outsider.activeSelf, "an object outside the copied hierarchy is still the one bound");

        outsider.SetActive(true);
        // The press in the other direction shows that the original kept its own bindings: its
        // counter goes to 1 and the copy's stays at 1.
        dialog.transform.Find("Close")!.gameObject.GetComponent<Button>()!.Press();
        Assert.Equal(1, dialog.GetComponent<Counter>()!.presses);
        Assert.Equal(1, copyCounter.presses);
    }

    private (GameObject Dialog, GameObject Outsider) BuildDialog()
    {
        var outsider = World.CreateObject("Outsider");
        var dialog = World.CreateObject("Dialog");
        var counter = dialog.AddComponent<Counter>();
        var shown = World.CreateObject("Shown");
        shown.transform.SetParent(dialog.transform, false);
        // Shown starts off and the outsider on, the opposite of what the listeners set, so a
        // listener that did not run is noticed.
        shown.SetActive(false);
        var close = World.CreateObject("Close");
        close.transform.SetParent(dialog.transform, false);
        var button = close.AddComponent<Button>();
        button.onClick.AddPersistentListener(counter, nameof(Counter.Count));
        button.onClick.AddSetActive(shown, true);
        button.onClick.AddSetActive(outsider, false);
        return (dialog, outsider);
    }

    private sealed class Counter : Behaviour
    {
        public int presses;

        public void Count() => presses++;
    }
}
