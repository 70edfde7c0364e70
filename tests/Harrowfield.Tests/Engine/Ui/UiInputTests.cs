/*
 * Plays pointer, wheel and key input into a canvas through the test application and checks which
 * controls react. AddButton makes a button that adds its name to one shared list, so the list
 * shows which were clicked and in what order. Drag, ClickAt and Tap work by position or key and
 * may hit nothing, while Click and CanClick look a button up by name.
 */
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Tests.Engine.Ui;

public sealed class UiInputTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> pressed = [];
    private readonly Entity root, canvas;

    public UiInputTests()
    {
        root = app.Spawn();
        canvas = root.AddCanvas("Canvas");
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void AClickIsAPressAndAReleaseOnTheSameLiveButtonEvenWhileTimeStands()
    {
        var button = AddButton(canvas, "Go", Place.TopLeft(0, 0, 100, 50));
        FixedScale.Give(0);
        Clock.Frozen = true;
        // The first drag presses on the button and lets go beside it, the second does the reverse;
        // neither is a click.
        app.Drag(new(50, 25), new(500, 25));
        app.Drag(new(500, 25), new(50, 25));
        button.Interactable = false;
        app.ClickAt(new(50, 25));
        Assert.Empty(pressed);
        Assert.False(app.CanClick("Go"));

        button.Interactable = true;
        app.Click("Go");
        Assert.Equal(["Go"], pressed);
    }

    [Fact]
    public void ABindingThatThrowsDoesNotStopTheNext()
    {
        app.ExpectedExceptions = 1;
        canvas.AddBox("Go", Place.Fill()).Add(new Button())
            .OnClick(() => throw new InvalidOperationException(), () => pressed.Add("second"));
        app.Click("Go");
        Assert.Equal(["second"], pressed);
    }

    [Fact]
    public void APanelKeepsPointerAndKeysFromWhatItCovers()
    {
        AddButton(canvas, "Pause", Place.TopLeft(0, 0, 100, 50)).Shortcut = Key.Escape;
        AddButton(canvas, "Heal", Place.TopRight(0, 0, 100, 50)).Shortcut = Key.H;
        var dialog = root.AddDialog("Dialog", "Paused", 400, 300);
        // Resume closes the dialog by disabling its canvas and leaves the root active, so covering
        // has to depend on the canvas and not on the entity alone.
        AddButton(dialog.Body, "Resume", Place.Fill()).OnClick(() => dialog.Canvas.Enabled = false).Shortcut = Key.Escape;
        dialog.Root.Show();

        // This point lies on Pause and H belongs to Heal, but the dialog covers both, so neither
        // may fire.
        app.ClickAt(new(50, 25));
        app.Tap(Key.H);
        Assert.True(Interface.IsCovered(canvas.Get<UiBox>()));
        Assert.Equal(["Resume"], Interface.ClickableButtons().Select(target => target.Name));

        app.Tap(Key.Escape);
        // Pause has the same shortcut and is uncovered by this very press, yet it must not answer
        // to it as well.
        Assert.Equal(["Resume"], pressed);
        Assert.True(dialog.Root.IsActive && Interface.IsReachable(canvas.Get<UiBox>()));
        app.Tap(Key.H);
        app.Tap(Key.Escape);
        Assert.Equal(["Resume", "Heal", "Pause"], pressed);
    }

    [Fact]
    public void ASliderClampsAndReportsEveryChange()
    {
        var values = new List<float>();
        var slider = canvas.AddBox("Slider", Place.TopLeft(100, 0, 200, 40)).Add(new Slider { Min = 1, Max = 3 });
        slider.Changed += values.Add;
        slider.Value = 9;
        slider.Value = 3;
        app.Drag(new(200, 20), new(0, 300), frames: 1);
        // Setting 9 is cut to 3 and reported; setting 3 again changes nothing. The press at 200 is
        // halfway along the track, which gives 2, and dragging past the left end stops at 1.
        Assert.Equal([3, 2, 1], values);
    }

    [Fact]
    public void ASliderIsTakenByAnyOfItsKnobAndReachesItsEnds()
    {
        var area = canvas.AddBox("Slider", Place.TopLeft(100, 0, 200, 40));
        var knob = area.AddBox("Knob", Place.Centre(20, 20)).Get<UiBox>();
        var slider = area.Add(new Slider { Handle = knob, Value = 1 });
        // Some frames have to pass so that the knob is laid out at the slider's value before it is
        // grabbed.
        app.Run(0.1);

        // The knob's right half lies beyond the track at the top of the range.
        app.Drag(new(306, 20), new(200, 20), frames: 1);
        Assert.Equal(0.5f, slider.Value, 0.01f);
        app.ClickAt(new(104, 20));
        // The click is 4 pixels into a track of 200, which by plain proportion would be 0.02, yet
        // it must give exactly 0; 296 is the same case at the other end.
        Assert.Equal(0, slider.Value);
        app.ClickAt(new(296, 20));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void AListHidesWhatIsOutOfViewAndADragScrollsWithoutClicking()
    {
        var list = canvas.AddScrollList("List", Place.TopLeft(0, 0, 200, 200), gap: 0);
        for (var row = 0; row < 10; row++)
        {
            AddButton(list.Entity, $"Row {row}", Place.Item(height: 50));
        }

        // Ten rows of 50 in a view of 200 show rows 0 to 3; row 4 begins right at the lower edge.
        Assert.False(app.CanClick("Row 4"));
        app.Drag(new(50, 190), new(50, 90));
        // The content moves with the pointer, so row 3 is under it at both press and release. Only
        // the scrolling keeps this from being a click.
        Assert.Empty(pressed);
        Assert.True(app.CanClick("Row 5") && !app.CanClick("Row 0"));

        app.Devices.Wheel = -50;
        app.Run(1);
        // The wheel turns much further than the list reaches, so the offset stops at 500 - 200 =
        // 300.
        Assert.Equal(300, list.Offset);
        app.Click("Row 9");
    }

    [Fact]
    public void AFieldTakesTypingInPlaceOfShortcuts()
    {
        AddButton(canvas, "Heal", Place.TopRight(0, 0, 100, 50)).Shortcut = Key.H;
        var field = canvas.AddTextField("Name", "", Place.TopLeft(0, 0, 200, 50), maxLength: 4);
        app.ClickAt(new(20, 20));
        app.Devices.Typed.Append("Zo\të Müller");
        app.Tap(Key.H);
        app.Tap(Key.Backspace);
        // The tab is dropped and the limit of 4 leaves "Zoë" with a space, which Backspace
        // removes. H was tapped during editing and must not have set off Heal.
        Assert.Equal("Zoë", field.Text);
        Assert.Empty(pressed);

        app.ClickAt(new(600, 600));
        Assert.False(field.IsEditing);
    }

    /// <summary>
    /// OnClick hands back the button, so callers can go on to set a shortcut or add another binding
    /// beside the one that records the name.
    /// </summary>
    private Button AddButton(Entity parent, string name, Place place) =>
        parent.AddBox(name, place).Add(new Button()).OnClick(() => pressed.Add(name));
}
