using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Tests.Game.Player.Feedback;

public sealed class LabelLayoutTests
{
    private static readonly Vector2 Icon = new(32, 32), Plate = new(50, 20), PlateOffset = new(0, -27);

    private static readonly UiRect Panel = new(new(0, 400), new(300, 600));

    private static LabelLayout Fresh()
    {
        var layout = new LabelLayout();
        layout.Begin(Icon, Plate, PlateOffset, 1);
        layout.KeepOut(Panel);
        return layout;
    }

    // A soldier's marker never moves off him: it drops its plate where only the plate would cover something, and goes
    // where even its icon would. An objective's marker must show: it turns its plate under its icon, or else moves to
    // the nearest room.
    [Theory]
    [InlineData(150f, 420f, false, LabelFit.Hidden, false)]
    [InlineData(150f, 440f, true, LabelFit.WithPlate, true)]
    [InlineData(150f, 632f, false, LabelFit.IconOnly, false)]
    [InlineData(150f, 632f, true, LabelFit.PlateBelow, false)]
    [InlineData(640f, 360f, false, LabelFit.WithPlate, false)]
    public void AMarkerGivesWayToAPanel(float x, float y, bool mustShow, LabelFit fit, bool moved)
    {
        var (placed, at) = Fresh().Place(new(x, y), wantsPlate: true, mustShow);

        Assert.Equal(fit, placed);
        Assert.Equal(moved, at != new Vector2(x, y));
        if (placed != LabelFit.Hidden)
        {
            Assert.DoesNotContain(Shapes(at, placed), Panel.Overlaps);
        }
    }

    // Two flags in line, and a crowd of soldiers about an objective at mixed distances.
    [Fact]
    public void NothingThatIsShownCoversAnythingElse()
    {
        var random = new Random(7);
        var layout = Fresh();
        var shown = new List<UiRect>();
        for (var i = 0; i < 60; i++)
        {
            var mustShow = i < 4;
            var point = mustShow ? new Vector2(640, 300 + i) : new Vector2(random.Next(560, 720), random.Next(260, 420));
            var (fit, at) = layout.Place(point, wantsPlate: mustShow || i % 2 == 0, mustShow);
            Assert.True(!mustShow || fit != LabelFit.Hidden, "An objective was left off the view.");
            var shapes = Shapes(at, fit);
            Assert.DoesNotContain(shapes, shape => shown.Exists(shape.Overlaps) || shape.Overlaps(Panel));
            shown.AddRange(shapes);
        }

        Assert.True(shown.Count > 8, "The layout left off more than the crowd.");
    }

    // An arrow at the screen's edge takes room too: a soldier's plate may not lie under it.
    [Fact]
    public void AnArrowAtTheEdgeKeepsItsRoom()
    {
        var soldier = new Vector2(950, 275);
        foreach (var (arrow, fit) in ((UiRect?, LabelFit)[])[(null, LabelFit.WithPlate), (new(new(-30, -54), new(30, -40)), LabelFit.IconOnly)])
        {
            var layout = Fresh();
            layout.Place(new(900, 300), wantsPlate: false, mustShow: true, arrow);
            Assert.Equal(fit, layout.Place(soldier, wantsPlate: true, mustShow: false).Fit);
        }
    }

    private static UiRect[] Shapes(Vector2 at, LabelFit fit) => fit switch
    {
        LabelFit.Hidden => [],
        LabelFit.IconOnly => [Around(at, Icon)],
        LabelFit.PlateBelow => [Around(at, Icon), Around(at - PlateOffset, Plate)],
        _ => [Around(at, Icon), Around(at + PlateOffset, Plate)],
    };

    private static UiRect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);
}
