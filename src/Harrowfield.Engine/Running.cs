/*
 * Forwards each read to App.Current at that moment and keeps nothing itself, so a service taken
 * here belongs to whichever application is current then, and a reference stored elsewhere does not
 * follow a later change. Components have their entity's own App, which was fixed when the entity
 * was made.
 */
namespace Harrowfield.Engine;

/// <summary>The services of the application on this thread. Game code imports these statically.</summary>
public static class Running
{
    public static GameClock Clock => App.Current.Clock;
    public static Logger Log => App.Current.Log;
    public static RandomSource Rng => App.Current.Rng;
    public static RandomSource CosmeticRng => App.Current.CosmeticRng;
    public static SceneDirector Director => App.Current.Director;
    public static SettingsStore Settings => App.Current.Settings;
    public static RecordStore Records => App.Current.Records;
    public static SaveFolder Saves => App.Current.Saves;
    public static PlayerInput Input => App.Current.Input;
    public static Tweener Tweens => App.Current.Tweens;
    public static PhysicsWorld Physics => App.Current.Physics;
    public static NavigationWorld Navigation => App.Current.Navigation;
    public static VisualWorld Visuals => App.Current.Visuals;
    public static AudioMixer Mixer => App.Current.Mixer;
    public static UiSystem Interface => App.Current.Interface;
    public static DisplaySettings Display => App.Current.Display;
    /// <summary>
    /// This and the calendar are read from the application's Setup, the others from the application
    /// itself.
    /// </summary>
    public static DeviceFacts Device => App.Current.Setup.Device;
    public static TimeProvider Calendar => App.Current.Setup.Calendar;
}
