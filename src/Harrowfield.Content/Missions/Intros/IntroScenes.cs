/*
 * Builds one switched-off rig per opening shot, each with a letterbox canvas, a camera and a cut
 * scene that is told its fade panel, camera animator and length. A shot becomes an animator clip,
 * and the clip's named events come back through OnEvent, which passes them to the level controller
 * or to the rig's own scene. The kick level gets more: a guard, a drum, a lesson panel and a
 * second camera clip. Switching a rig on disables the HUD canvases, and switching it off enables
 * them again.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Content.Missions.Intros;

/// <summary>The cut scenes that open the town's first five levels.</summary>
/// <param name="level">The level's controller.</param>
/// <param name="huds">The canvases that make way while a cut scene plays.</param>
public sealed class IntroScenes(GamePlay_Controller level, params Canvas[] huds)
{
    /// <summary>In game time. At a cut scene's slow pace this is about four seconds.</summary>
    private const float FlightSeconds = 1.25f;

    /// <summary>
    /// Counts from 1, so it picks the third entry of Openings, the one framed on KickPlace. The two
    /// must move together.
    /// </summary>
    private const int KickLevel = 3;
    /// <summary>
    /// Longer than the two camera clips together: 3.6 + 2.5 = 6.1 s, which leaves 2.5 s over.
    /// </summary>
    private const float KickSceneSeconds = 8.6f;

    /// <summary>Where the guard kicks the drum: far from the start and from every soldier of the mission.</summary>
    private const string KickPlace = "DepotRoad/Van";

    // The events of the camera's clips.
    private const string HoldFire = "HoldFire", FullSpeed = "FullSpeed", Kick = "Kick";

    /// <summary>
    /// The order is the level order: index 0 becomes "Intro 1". In the third shot the camera keeps
    /// 3.5 m to the left of the van and glides from 3 m to 6.5 m ahead of it, watching a point 0.7
    /// m ahead.
    /// </summary>
    private static readonly Shot[] Openings =
    [
        new(new("MillRoad/Crossroads", 0, 11, 8), new("HighStreet/South", -1, 2.2f, 5), new("Market/TowerSouth", Up: 4)),
        new(new("MillRoad/West", 1, 7, -4), new("MillRoad/Pub", 1.5f, 1.7f, -4), new("MillRoad/Pub", -3, 2, 6)),
        new(new(KickPlace, -3.5f, 1.2f, 3), new(KickPlace, -3.5f, 1.7f, 6.5f), new(KickPlace, 0, 1, 0.7f)),
        new(new("DepotRoad/Crossroads", 0, 12, -3), new("DepotRoad/Crossroads", -1, 2.4f, 4), new("Market/TowerNorth", Up: 3.5f)),
        new(new("Footbridge/Middle", 0, 3.5f), new("Sidings/Middle", 0, 2, -2), new("Station/Platform", Up: 2)),
    ];

    /// <summary>After the blast, the camera shows the drum that stands beside the mission's first guard.</summary>
    private static readonly Shot DrumLesson =
        new(new("Garage/Forecourt", 7, 4, 7), new("Garage/Forecourt", 3.4f, 1.3f, 3.6f), new("Garage/Forecourt", 1.6f, 0.55f));

    private static MapPlaces Places => GameMap.Of(CurrentFpsEnvironment.fpsEnvDay).Places;

    /// <summary>Adds the rigs, switched off, and returns them by level.</summary>
    public Entity[] Add(Entity parent) => [.. Openings.Select((shot, index) => Add(parent, shot, index + 1))];

    private Entity Add(Entity parent, Shot opening, int number)
    {
        var rig = parent.AddChild($"Intro {number}", active: false);
        var screen = rig.AddCanvas("Letterbox", SortOrders.Screen);
        AddLetterbox(screen, number);
        rig.Add(new HudBreak(huds));

        // Hangs on the parent and not on the rig, so switching the rig on or off does not touch
        // the fade.
        var veil = parent.AddCanvas($"Fade {number}", SortOrders.Notice, active: false);
        var fade = veil.Add(new IntroFade { veil = veil.AddShape("Veil", Place.Fill(), Colour.Black) });
        var scene = rig.AddChild("Director").Add(new CutScene { FadePanel = veil, TimeOfCutScene = FlightSeconds });
        // The scene needs the veil and the fade needs the scene, so this link can only be set once
        // both exist.
        fade.cutScene = scene;

        var camera = rig.AddChild("Camera");
        camera.Add(new Camera { Depth = 5, FieldOfView = 50, CullingMask = Layers.World });
        // AddKick also changes the scene, so the scene has to exist before the graph is chosen.
        var graph = number == KickLevel
            ? AddKick(rig, screen, scene, opening)
            : new GraphBuilder().State("Opening", opening.Clip(Places, FlightSeconds).Event(0.001f, HoldFire).Build());
        scene.CameraOfCutScene = camera.Add(new Animator(graph.Build()));
        // Events arrive as bare names; the closure ties them to this rig's scene.
        scene.CameraOfCutScene.ClipEvent += name => OnEvent(scene, name);
        return rig;
    }

    private void OnEvent(CutScene scene, string name)
    {
        switch (name)
        {
            case HoldFire: level.IsEnemiesAttack(true); break;
            // Raised by the kick clip alone. At the slow pace, where 1.25 s last about four, its
            // 8.6 s would take over 27.
            case FullSpeed: level.SolomoTimeScale(1); break;
            case Kick: scene.StartKick(); break;
        }
    }

    private static GraphBuilder AddKick(Entity rig, Entity screen, CutScene scene, Shot opening)
    {
        var place = Places[KickPlace];
        var guard = place.Mark(rig);
        var drum = rig.Adopt(ExplosiveDrum.Build());
        // The guard stands on the place itself, so the drum is 1.3 m in front of that point and
        // the opening shot's subject, at 0.7 m, falls between them.
        drum.Position = place.Beside(0, 1.3f);

        // Replaces the FlightSeconds that Add has already set.
        scene.TimeOfCutScene = KickSceneSeconds;
        scene.CutSceneEnemy = SoldierRig.CloseUp(guard, Outfits.Raider, Characters.Motion.SoldierGraphs.Soldier).Animator;
        scene.Drum3 = drum.Get<ExplosiveObject>();
        scene.InfoPanel3 = AddDrumLesson(screen);
        guard.Add(new BlownOver(scene.CutSceneEnemy, scene.Drum3));
        // Full speed comes before the kick, so the kick plays in normal time.
        var clip = opening.Clip(Places, 3.6f).Event(0.001f, HoldFire).Event(0.15f, FullSpeed).Event(0.4f, Kick);
        // The second state is named by CutScene's own constant, which keeps both sides in step.
        return new GraphBuilder()
            .State("Opening", clip.Build())
            .State(CutScene.SecondCameraClip, DrumLesson.Clip(Places, 2.5f).Build());
    }

    private static Entity AddDrumLesson(Entity screen)
    {
        var lesson = screen.AddBox("Lesson", Place.Fill(), active: false);
        var card = lesson.AddPanel("Card", Place.Centre(0, -190, 520, 84)).AddEntrance(new(0, -12));
        card.AddText("RED DRUMS EXPLODE", Place.Top(10, 36), TextStyle.Title.In(Theme.Accent) with { Size = 26 });
        card.AddText("Shoot one while an enemy stands near it.", Place.Bottom(10, 28), TextStyle.Body);
        // Placed left of centre with the right-pointing icon, so that the pair of arrows points
        // inwards.
        lesson.AddBox("Left arrow", Place.Centre(-130, 0, 64, 64), active: false).AddEntrance(new(-30, 0))
            .AddIcon(Icons.Right, Place.Fill(), Theme.Accent);
        lesson.AddBox("Right arrow", Place.Centre(130, 0, 64, 64), active: false).AddEntrance(new(30, 0))
            .AddIcon(Icons.Left, Place.Fill(), Theme.Accent);
        return lesson;
    }

    private static void AddLetterbox(Entity screen, int number)
    {
        var survival = LevelProgress.Mode == GameMode.survival;
        screen.AddShape("Top", Place.Top(0, 72), Colour.Black);
        var band = screen.AddShape("Bottom", Place.Bottom(0, 104), Colour.Black).Entity;
        var titles = band.AddBox("Titles", Place.Fill(64, 16, 64, 20)).AddEntrance(new(-24, 0), delay: 0.3f);
        titles.AddText(MissionCatalogue.Heading, Place.Top(0, 22), TextStyle.Caption.In(Theme.Accent), Align.Start);
        // Levels count from 1 and the array from 0: number 3 reads Campaign[2]. In survival all
        // rigs share one title.
        var title = survival ? SurvivalRuns.Town.Title : TownMissions.Campaign[number - 1].Title;
        titles.AddText(title.ToUpperInvariant(), Place.Bottom(0, 44), TextStyle.Title with { Size = 36 }, Align.Start);
    }

    /// <summary>Takes the HUD off the screen while its object is active, which also keeps play input from flowing.</summary>
    private sealed class HudBreak(Canvas[] huds) : Component
    {
        protected override void OnEnable() => Array.ForEach(huds, hud => hud.Enabled = false);

        protected override void OnDisable() => Array.ForEach(huds, hud => hud.Enabled = true);
    }

    /// <summary>The guard is an actor without hit boxes, so he falls on cue.</summary>
    private sealed class BlownOver(Animator actor, ExplosiveObject drum) : Behaviour
    {
        protected override void OnFrame()
        {
            // A disabled collider is the sign that the drum has gone off. It is polled, so the
            // same two values are set again on each later frame.
            if (!drum.Collider.Enabled)
            {
                // Cleared first, so that the kick is no longer asked for when the fall is.
                actor.SetBool(CutScene.KickParameter, false);
                actor.SetBool(SoldierAnimation.Die, true);
            }
        }
    }
}
