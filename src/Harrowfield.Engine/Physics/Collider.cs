using Harrowfield.Engine.Physics.Geometry;
using Harrowfield.Engine.Physics.Solver;

namespace Harrowfield.Engine.Physics;

/// <summary>
/// A shape that casts hit and bodies bump into. It follows its object's pose, scale, layer and tag, and belongs to the
/// nearest <see cref="Physics.Body"/> on or above that object.
/// </summary>
public abstract class Collider : Component
{
    private PlacedSolid placed;
    private Vector3 fittedScale;
    private bool isPlaced;
    private bool isFitted;
    private bool hasMoved;
    private HashSet<Collider>? ignored;

    private protected Collider() => Shape = new ColliderShape(this);

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing. It tells each <see cref="ITriggerListener"/> on its object what is inside.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            Reshape(ref field, value);
            if (value && IsRegistered)
            {
                App.Physics.Triggers.Add(this);
            }
        }
    }

    public Body? Body { get; private set; }
    public int Layer => Entity.Layer;
    public string Tag => Entity.Tag;

    public Bounds Bounds
    {
        get
        {
            Place();
            return PlacedBounds;
        }
    }

    internal ref readonly PlacedSolid Placed
    {
        get
        {
            Place();
            return ref placed;
        }
    }

    internal Bounds PlacedBounds { get; private set; }
    internal ColliderShape Shape { get; }
    internal bool IsRegistered { get; private set; }
    internal bool IsScenery => Body is null && !hasMoved;
    internal bool IsInTree { get; set; }
    internal bool AwaitsIndexing { get; set; }
    internal int LooseSlot { get; set; }

    /// <summary>The point of the shape nearest to another; that point itself if it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Placed.GapTo(App.Physics.Probe(point, point, 0), out var nearest, out _) > 0 ? nearest : point;

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true || other.ignored?.Contains(this) == true;

    internal void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        Body?.NoteReshaped();
        other.Body?.NoteReshaped();
    }

    /// <summary>Called by the object when its world pose goes stale.</summary>
    internal void NoteMoved()
    {
        hasMoved |= isPlaced && IsRegistered;
        isPlaced = false;
        if (IsRegistered)
        {
            App.Physics.Index.NoteMoved(this);
            App.Physics.Simulation.NoteMoved(this);
        }
    }

    internal void FindBody()
    {
        Body?.Release(this);
        Body = IsRegistered ? Entity.FindAbove<Body>() : Body;
        if (IsRegistered)
        {
            Body?.Claim(this);
        }
    }

    protected sealed override void OnEnable()
    {
        IsRegistered = true;
        FindBody();
        App.Physics.Index.Add(this);
        if (IsTrigger)
        {
            App.Physics.Triggers.Add(this);
        }
    }

    protected sealed override void OnDisable()
    {
        IsRegistered = false;
        FindBody();
        App.Physics.Index.Remove(this);
        App.Physics.Simulation.Withdraw(this);
    }

    /// <summary>Sizes the shape for its object's world scale.</summary>
    private protected abstract Solid Fit(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            isFitted = false;
            NoteMoved();
            Body?.NoteReshaped();
        }
    }

    private void Place()
    {
        if (isPlaced)
        {
            return;
        }

        Entity.HoldsColliders = true;
        var solid = placed.Solid;
        if (!isFitted || Entity.Scale != fittedScale)
        {
            (fittedScale, isFitted) = (Entity.Scale, true);
            solid = Fit(fittedScale);
        }

        placed = new PlacedSolid(solid, Entity.PointToWorld(Centre), Entity.Rotation);
        PlacedBounds = placed.Bounds;
        isPlaced = true;
    }
}
