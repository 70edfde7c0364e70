using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>Of the tips that the rules have switched on, draws only the one added last, so that they take turns.</summary>
internal sealed class TipQueue : Behaviour
{
    private readonly List<Canvas> tips = [];

    /// <summary>A hidden canvas for one tip.</summary>
    public Entity AddCanvas(string name, int sortOrder = SortOrders.Screen + 1)
    {
        var tip = Entity.AddCanvas(name, sortOrder, active: false);
        tips.Insert(0, tip.Get<Canvas>());
        return tip;
    }

    protected override void OnAfterFrame()
    {
        var taken = false;
        foreach (var tip in tips)
        {
            tip.Enabled = !taken;
            taken |= tip.Entity.IsOn;
        }
    }
}
