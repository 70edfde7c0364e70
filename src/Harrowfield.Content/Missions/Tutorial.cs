using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Missions;

/// <summary>The first campaign level's lessons in looking and moving, its guide on the ground and its arrow.</summary>
public static class Tutorial
{
    private const float HintSeconds = 5, HintHeight = 40;

    /// <summary>A new player may turn on at once: a second is enough to see that the view follows the mouse.</summary>
    private const float LeastLookSeconds = 1;

    private static readonly Material Bright = new() { Lit = false };
    private static readonly Material Shaded = new();

    public static void Add(Entity parent, GamePlay_Controller level, FPSPlayer player)
    {
        var root = parent.AddChild("Tutorial", active: false);
        parent.Add(new AfterIntro(level, root));

        var screen = root.AddCanvas("Lessons", SortOrders.Screen);
        parent.Add(new EndsWithTheLevel(level, screen));
        var view = screen.AddBox("View", Place.Fill()).Get<UiBox>();
        screen.Add(new InputGate(() => Interface.IsReachable(view)));

        var look = AddStep(screen, "Look around", "Move the mouse to turn.", level);
        var move = AddStep(screen, "Move", "W runs forward. Hold Shift to walk.", level);
        var mouse = look.Card.AddIcon(Icons.Mouse, Place.MiddleLeft(36, 0, 60, 60), Theme.Accent).Entity.AddPulse();
        var follow = AddHint(screen, "Follow the arrow to the ring of light.", Place.TopCentre(0, 84, 360, HintHeight));
        root.Add(new WaitingRing(
            [
                // Turning only brings up the move card: the fight waits for the step after it.
                new(look.Text, "Turn with the mouse, then W starts the fight."),
                new(move.Text, "Press W, and the fight begins."),
            ],
            follow));

        root.Add(new TutorialScript
        {
            player = player,
            stepNumber = TutorialScript.LookStep,
            waitTime = LeastLookSeconds,
            gamePlayPanel = player.hud._hudPanel,
            TutorialPanel = screen,
            leveloneTutorial = [look.Root, move.Root, follow],
            levelonehandIndicator = [mouse, AddKeys(move.Card)],
            textguidlinesObj = [look.Text.Entity, move.Text.Entity],
            moveNextPointTextObj = AddHint(
                screen, "Enemies ahead. They show red on the radar.", Place.TopLeft(20, 252, 420, HintHeight)),
            moveAndRotateHandTutorialObj = AddHint(
                screen, "The right mouse button aims, and the left fires.", Place.BottomCentre(0, 20, 460, HintHeight)),
            pathidicatorAgent = AddGuide(root),
        });
        AddArrow(player);
    }

    private static (Entity Root, Entity Card, Label Text) AddStep(
        Entity screen, string title, string text, GamePlay_Controller level)
    {
        // The HUD is away during a step, so the step carries the pause key itself.
        var step = screen.AddBox(title, Place.Fill(), active: false);
        step.Add(new BannerControll());
        var card = step.AddShape("Card", Place.TopCentre(0, 120, 520, 116), Theme.Panel, Theme.PanelRadius).Entity
            .AddEntrance(new(0, 16));
        card.AddText(title.ToUpperInvariant(), Place.Fill(140, 20, 20, 56), TextStyle.Title, Align.Start);
        step.AddKeyCap("Esc", Place.TopRight(28, 28, 40, 24)).Add(new Button())
            .WithKey(Key.Escape, Key.PadStart).OnClick(level.OnPause);
        return (step, card, card.AddText(text, Place.Fill(140, 62, 20, 22), TextStyle.Body, Align.Start));
    }

    private static Entity AddKeys(Entity card)
    {
        const float size = 30, pitch = 34;
        var keys = card.AddBox("Keys", Place.MiddleLeft(20, 0, 3 * pitch, 2 * pitch));
        keys.AddKeyCap("W", Place.TopLeft(pitch, 0, size, size));
        foreach (var (index, key) in "ASD".Index())
        {
            keys.AddKeyCap($"{key}", Place.TopLeft(index * pitch, pitch, size, size));
        }

        return keys;
    }

    /// <summary>Hints that are asked for together take turns, each at the edge of the view, clear of the sight.</summary>
    private static Entity AddHint(Entity screen, string text, Place place)
    {
        var hint = screen.AddBox("Hint", place, active: false);
        var plate = hint.AddShape("Plate", Place.Fill(), Theme.Panel, Theme.Radius).Entity.AddEntrance(new(0, -10));
        plate.AddText(text, Place.Fill(8), TextStyle.Strong);
        return hint.Add(new QueuedHint { content = plate, shownFor = HintSeconds }).Entity;
    }

    private static NavAgent AddGuide(Entity root)
    {
        var guide = root.AddChild("Guide", active: false);
        var mesh = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var tip = new Vector3(0, 0.12f, -0.55f * i);
            mesh.Painted(Theme.Accent.Shade(1 - 0.2f * i))
                .BothSides(() => mesh.Beam(tip, tip + new Vector3(0.35f, 0, -0.3f), 0.12f, 0.02f));
        }

        guide.Add(new MeshRenderer { Mesh = mesh.Build(), Material = Bright });
        return guide.Add(new NavAgent { Speed = 6, Acceleration = 30, TurnSpeed = 720, Radius = 0 });
    }

    private static void AddArrow(FPSPlayer player)
    {
        // It hangs in the view like the gun, where no wall can cut it.
        var arrow = player.mainCamera.Entity.AddChild("Arrow", new Vector3(0, -0.8f, 2.6f));
        arrow.Layer = Layers.HeldWeapon;
        Vector2[] outline =
        [
            new(0, 0.26f), new(0.15f, 0), new(0.06f, 0.02f), new(0.06f, -0.2f),
            new(-0.06f, -0.2f), new(-0.06f, 0.02f), new(-0.15f, 0),
        ];
        var mesh = new MeshBuilder().Painted(Theme.Accent, 0.4f)
            .Loft([outline.FlatRing(default), outline.FlatRing(new(0, 0.03f, 0))]);
        var look = arrow.Add(new MeshRenderer { Mesh = mesh.Build(), Material = Shaded, Enabled = false });
        arrow.Add(new NavigatingArrow { arrow = look });
    }

    private sealed record StepText(Label Label, string AtRing)
    {
        public string Usual { get; } = Label.Text;
    }

    /// <summary>A ring waits for the tutorial, so a player who stands in it is told what starts the fight.</summary>
    private sealed class WaitingRing(StepText[] steps, Entity follow) : Behaviour
    {
        private bool atRing;
        private WavesSpawnerTrigger? firstRing;

        protected override void OnFrame()
        {
            var ring = ObjectiveManager.instance?.Shown?.waypoint.Find<WavesSpawnerTrigger>();
            firstRing ??= ring;

            // A player who passed the cards standing in the ring has already reached what the arrow leads to.
            if (firstRing is { usedThisTrigger: true } && follow.IsOn)
            {
                follow.Hide();
            }

            var waiting = ring is { IsHoldingPlayer: true };
            if (waiting == atRing)
            {
                return;
            }

            atRing = waiting;
            foreach (var step in steps)
            {
                step.Label.Text = atRing ? step.AtRing : step.Usual;
            }
        }
    }

    /// <summary>Takes the lessons and hints away once the level is won or lost, so that none lies half under its panel.</summary>
    private sealed class EndsWithTheLevel(GamePlay_Controller level, Entity lessons) : Behaviour
    {
        protected override void OnFrame()
        {
            if (level.islevelCompleted || level.levelFailed)
            {
                lessons.Hide();
                Enabled = false;
            }
        }
    }

    /// <summary>Switches the tutorial on once the intro, if there is one, has let go of the soldiers.</summary>
    private sealed class AfterIntro(GamePlay_Controller level, Entity tutorial) : Behaviour
    {
        protected override void OnFrame()
        {
            if (!level.isCamAnim_NotAttact)
            {
                tutorial.Show();
                Enabled = false;
            }
        }
    }
}
