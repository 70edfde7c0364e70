using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Presentation;

/// <summary>Cycles a weapon's sights, and shows the overlay or the red dot once the eye has come up to one.</summary>
public sealed class ScopeSelector(WeaponBehavior weapon, IReadOnlyList<Scopes> scopes, int firstScope)
{
    private const float DefaultFov = 35;
    private const float OverlayDelay = 0.3f, RedDotDelay = 0.15f;

    private readonly WeaponRig rig = weapon.rig;
    private float aimedFor;

    public int currentScope { get; private set; } = firstScope;
    public float zoomFOV => scopes.Count == 0 ? weapon.tuning.zoomFOV : Current.zoomFOV > 0 ? Current.zoomFOV : DefaultFov;
    public Vector3 zoomPosition => scopes.Count == 0 ? weapon.tuning.Motion.zoomPosition : Current.weaponZoomedPos;
    public Vector3 zoomedWeaponAngle => Current.weaponZoomedAngle;

    /// <summary>Whether the overlay fills the screen.</summary>
    public bool IsScoped => Current.scopeImage is { IsOn: true };

    private Scopes Current => scopes.Count == 0 ? default : scopes[currentScope];

    public void NextScope()
    {
        if (scopes.Count > 1)
        {
            Leave();
            currentScope = (currentScope + 1) % scopes.Count;
            EnableScopeObj();
        }
    }

    public void EnableScopeObj()
    {
        // Two sights may share a model, so the chosen one is shown last.
        for (var i = 0; i < scopes.Count; i++)
        {
            scopes[i].scopeModel?.Hide();
        }

        Current.scopeModel?.Show();
    }

    public void Update()
    {
        // The kill camera must not be watched through the scope.
        var aiming = rig.Sights.IsAiming && !weapon.tuning.zoomIsBlock && Visuals.ViewCamera == rig.MainCamera;
        aimedFor = aiming ? aimedFor + Clock.Delta : 0;
        OnScope(aimedFor >= OverlayDelay);
        RedDot(aimedFor >= RedDotDelay && currentScope > 0 && Current.scopeImage is null);
    }

    /// <summary>Takes down whatever the sight put on the screen, or was about to.</summary>
    public void Leave()
    {
        aimedFor = 0;
        OnScope(false);
        RedDot(false);
    }

    private void OnScope(bool _activeScopeImage)
    {
        if (Current.scopeImage is { } overlay)
        {
            overlay.SetActive(_activeScopeImage);
            rig.WeaponCamera.CullingMask = _activeScopeImage ? LayerMask.None : LayerMask.Of(Layers.HeldWeapon);
        }
    }

    private void RedDot(bool active) => rig.reddotObj.SetActive(active);
}
