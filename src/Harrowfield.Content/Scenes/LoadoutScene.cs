using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Menu.Loadout;

namespace Harrowfield.Content.Scenes;

/// <summary>The loadout: one weapon turning in the armoury, to be bought, equipped or inspected.</summary>
public static class LoadoutScene
{
    /// <summary>About four degrees for each frame of a drag.</summary>
    private const float SwipeSpeed = 480;

    /// <summary>The pauses before and after the music comes on.</summary>
    private const float MusicWaitSeconds = 0.1f;

    public static void Build(Entity root)
    {
        root.AddChild("Cash").Add(new CashManager());

        // The music waits for the scene's first, slowest frames to pass, which would make it stutter.
        var music = root.AddChild("Late", active: false);
        MenuMusic.Add(music);
        root.Add(new GeneralResourceLoader { objecttoload = [music], waitime = MusicWaitSeconds });

        var screen = new LoadoutScreen(root);
        var view = root.AddCanvas("Inspection", active: false);
        var inspection = root.Add(
            new DetectDrageScript { UiCanvas = screen.Canvas, DragCanvas = view, gunCamera = Showroom.Add(root) });
        screen.Inspect.OnClick(inspection.OnDragImage);

        view.Add(new SwipeDetector { inspection = inspection, rotationSpeed = SwipeSpeed });
        view.AddIconButton("Back", Icons.Back, Place.TopLeft(Theme.Margin, 14, 48, 48)).AsBack().OnClick(inspection.TapToExit);
        view.AddShape("Hint", Place.BottomCentre(0, 28, 420, 44), Theme.Panel, Picture.Round).Entity
            .AddText("Drag to turn the weapon. Click to go back.", Place.Fill(), TextStyle.Body);
    }
}
