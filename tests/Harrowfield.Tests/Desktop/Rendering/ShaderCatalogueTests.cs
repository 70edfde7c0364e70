/*
 * Scans the catalogued shader sources for preprocessor tests and checks that each feature tested
 * is defined by some entry and that entry names are unique.
 */
using System.Text.RegularExpressions;
using Harrowfield.Desktop.Rendering;

namespace Harrowfield.Tests.Desktop.Rendering;

public partial class ShaderCatalogueTests
{
    [Fact]
    public void EveryFeatureThatTheShadersTestIsCompiledSomewhere()
    {
        // A feature the code spells differently from its shader is never switched on, and so never checked.
        var sources = ShaderCatalogue.Every.ToList();
        var tested = sources
            .SelectMany(source => FeatureTest().Matches(source.Vertex + source.Fragment))
            .Select(match => match.Groups[1].Value)
            .ToHashSet();
        var defined = sources.SelectMany(source => source.Features).ToHashSet();

        // This runs one way: a feature that is defined but tested by no shader passes.
        Assert.Empty(tested.Except(defined));
        Assert.Equal(sources.Count, sources.Select(source => source.Name).Distinct().Count());
    }

    /// <summary>
    /// Multiline lets ^ match at each line's start; the group captures the name tested.
    /// </summary>
    [GeneratedRegex(@"^#ifn?def (\w+)", RegexOptions.Multiline)]
    private static partial Regex FeatureTest();
}
