/*
 * Drives the pointer of a stage by hand and checks which buttons are clicked and how far a list
 * scrolls. Pointer actions take effect as the stage steps, so each test acts first and steps
 * afterwards. Buttons made by the helper are 100 wide and high and record their names when
 * clicked.
 */
namespace Marrowick.Tests;

public sealed class PointerTests
{
    private readonly Stage _stage = new(1);
    private readonly List<string> _clicks = [];

    [Fact]
    public void EveryInstantClickArrivesAndIsSeenByPolling()
    {
        _stage.Root.Add(Button("A"));
        for (var i = 0; i < 3; i++) _stage.Pointer.Click(Vector2.Zero);
        for (var i = 0; i < 3; i++)
        {
            _stage.Step();
            // The clicks are queued and handed out one per step, pressed and released within the
            // same frame.
            Assert.True(Input.Pressed && Input.Released && !Input.Held);
        }

        Assert.Equal(["A", "A", "A"], _clicks);
    }

    [Theory]
    [InlineData("order", "Back")]
    [InlineData("depth", "Back")]
    [InlineData("clip", "Back")]
    [InlineData("inactive", "Back")]
    [InlineData("disabled", null)]
    [InlineData("nothing", "Front")]
    public void AClickGoesToWhatIsDrawnInFront(string change, string? expected)
    {
        var (back, front) = (_stage.Root.Add(Button("Back")), _stage.Root.Add(Button("Front")));
        back.SortingOrder = change == "order" ? 1 : null;
        front.Depth = change == "depth" ? 1 : 0;
        front.Clip = change == "clip" ? Clip.Circle(45) : null;
        front.Active = change != "inactive";
        front.Interactable = change != "disabled";

        // Inside both squares, which reach 50 from the centre, but about 57 from it and so outside
        // the circle of 45. A disabled front button still blocks the one behind.
        _stage.Pointer.Click(new(40, 40));
        _stage.Step();
        Assert.Equal(expected, _clicks.SingleOrDefault());
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndTheWheelStopsAtTheEnd()
    {
        var view = _stage.Root.Add(new ScrollView("List", Axis.Horizontal, new(100)) { ContentLength = 400 });
        view.Content.Add(Button("Item")).X = 50;
        _stage.Pointer.Move(new(30, 0));
        _stage.Pointer.Press();
        _stage.Pointer.Move(new(-10, 0));
        _stage.Run(0.5f);
        _stage.Pointer.Release();
        _stage.Run(1);
        // From 30 to -10 is a drag of 40.
        Assert.Equal(40, view.Offset, 0);
        Assert.Empty(_clicks);

        _stage.Pointer.Wheel(-20);
        _stage.Run(3);
        // Content of 400 in a view of 100 can scroll by 300 at most.
        Assert.InRange(view.Offset, 298, 300);
    }

    private Button Button(string name) => new() { Name = name, Size = new(100), OnClick = () => _clicks.Add(name) };
}
