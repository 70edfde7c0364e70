/*
 * Builds a mannequin part by part on the first request for an outfit and detail level, then
 * returns the kept mesh for an equal key.
 */
using System.Collections.Concurrent;

namespace Harrowfield.Content.Characters.Modelling;

/// <summary>The skinned mesh of each outfit, made once.</summary>
internal static class SoldierMeshes
{
    private static readonly ConcurrentDictionary<(Outfit Outfit, bool CloseUp), Mesh> Made = [];

    /// <summary>
    /// Threads that miss together may each build, but GetOrAdd keeps one result for all.
    /// </summary>
    public static Mesh Of(Outfit outfit, bool closeUp) => Made.GetOrAdd((outfit, closeUp), key =>
    {
        var mannequin = new Mannequin(key.Outfit, key.CloseUp);
        mannequin.AddBody();
        mannequin.AddGear();
        mannequin.AddHead();
        mannequin.AddHeadgear();
        return mannequin.Build();
    });
}
