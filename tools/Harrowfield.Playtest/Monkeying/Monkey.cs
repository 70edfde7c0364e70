/*
 * Plays one frame at a time with random input, in moods that last some seconds and may hand the
 * controls to an autopilot. MonkeyCommand calls PlayFrame in a loop, and Calm before it looks for
 * a way back to the menu. The random choices here come from Whim, and TimesASecond turns a rate
 * per second into a chance per frame. Devices keep their state between frames, so a mashed key
 * stays down until something releases it.
 */
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Monkeying;

/// <summary>A player without a plan, on a desktop that keeps getting in the way.</summary>
internal sealed class Monkey(Run run)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Escape, Key.PadStart])];
    private static readonly PixelSize[] Sizes = [new(800, 480), new(1280, 720), new(1920, 1080), new(2560, 1080), new(900, 1200)];

    /// <summary>Left to chance alone, the monkey would hardly ever get past the menus or to the end of a level.</summary>
    private static readonly string[] Forward = ["Play", "Next", "Resume", "Spawn"];

    private Autopilot? pilot;
    private double moodEnds;

    public RandomSource Whim { get; } = new(run.Options.Seed);

    private DeviceState Devices => run.Devices;

    public void PlayFrame()
    {
        if (run.Seconds >= moodEnds)
        {
            // Keys held in the last mood would otherwise carry over into the next.
            Calm();
            // The autopilot gets about two moods in five, for 2 to 40 seconds each; plain mashing
            // lasts 2 to 15.
            pilot = Whim.Chance(0.4f) ? new Autopilot(run) : null;
            moodEnds = run.Seconds + Whim.Range(2f, pilot is null ? 15f : 40f);
        }

        if (pilot is not null && Input.IsFlowing)
        {
            pilot.Act();
        }
        else
        {
            Mash();
            Click();
        }

        Disturb();
        run.Step(TimesASecond(0.1f) ? Whim.Range(0.05f, 2f) : null);
    }

    public void Calm()
    {
        Devices.ReleaseAll();
        (Devices.Focused, Devices.Minimised, Devices.LeftStick, Devices.RightStick) = (true, false, default, default);
    }

    /// <summary>
    /// At 60 frames a second, a rate of 3 gives each frame a chance of 0.05.
    /// </summary>
    private bool TimesASecond(float times) => Whim.Chance(times / run.Options.Fps);

    private Vector2 AnyDirection() => new(Whim.Range(-1f, 1f), Whim.Range(-1f, 1f));

    private void Mash()
    {
        // In a menu most keys do nothing and a few would drown out every click, so it mashes far less there.
        if (TimesASecond(Input.IsFlowing ? 40 : 3))
        {
            Devices.Set(Whim.Pick(Keys), Whim.Chance(0.4f));
        }

        Devices.Set(Key.Escape, TimesASecond(0.12f));
        Devices.MouseMovement = AnyDirection() * 40;
        Devices.Wheel = TimesASecond(1) ? Whim.Range(-2, 3) : 0;
        Devices.LeftStick = TimesASecond(0.5f) ? AnyDirection() : Devices.LeftStick;
        if (TimesASecond(2))
        {
            Devices.Typed.Append((char)Whim.Range(1, 0x250));
        }
    }

    private void Click()
    {
        if (Input.IsFlowing || !TimesASecond(4))
        {
            return;
        }

        var buttons = Interface.ClickableButtons();
        var onward = buttons.FindAll(button => Forward.Contains(button.Name));
        var anywhere = new Vector2(Whim.Value() * Devices.WindowSize.Width, Whim.Value() * Devices.WindowSize.Height);
        // With onward buttons on show, the odds are 0.3 for one of those, 0.7 × 0.8 = 0.56 for any
        // button and 0.14 for anywhere.
        run.ClickAt(
            onward.Count > 0 && Whim.Chance(0.3f) ? Whim.Pick(onward).Point
            : buttons.Count > 0 && Whim.Chance(0.8f) ? Whim.Pick(buttons).Point
            : anywhere);
    }

    private void Disturb()
    {
        Devices.WindowSize = TimesASecond(0.03f) ? Whim.Pick(Sizes) : Devices.WindowSize;
        // A successful draw flips the state: focus is lost about every 25 seconds and returns
        // after about half a second.
        Devices.Focused ^= TimesASecond(Devices.Focused ? 0.04f : 2);
        Devices.Minimised ^= TimesASecond(Devices.Minimised ? 2 : 0.02f);
    }
}
