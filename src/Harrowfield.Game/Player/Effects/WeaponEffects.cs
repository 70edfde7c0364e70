namespace Harrowfield.Game.Player.Effects;

public sealed class WeaponEffects : Behaviour;
