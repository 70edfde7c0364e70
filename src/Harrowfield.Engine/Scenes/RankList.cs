namespace Harrowfield.Engine.Scenes;

/// <summary>The behaviours of one rank of the update order, in the order they were listed.</summary>
internal sealed record RankList(int Rank)
{
    public List<Behaviour> Behaviours { get; } = [];
}
