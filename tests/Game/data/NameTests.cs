/*
 * Draws 500 names and 500 surnames and checks the lengths, letters and patterns that they may
 * have.
 */
using Holdout.Game.Data;

namespace Holdout.Tests.Game.Data;

public sealed class NameTests : WorldTest
{
    [Fact]
    public void NamesHaveTheShapeOfTheirStyle()
    {
        var random = new Random(1);
        // With lengths of 3 to 6, 500 names hold at least 1500 letters, enough for all 52 upper
        // and lower case ones to turn up.
        var letters = Enumerable.Range(0, 500).Select(_ => NameController.GetName()).ToList();
        var surnames = Enumerable.Range(0, 500).Select(_ => new SurnameMaker(random).Make()).ToList();

        Assert.Equal([3, 4, 5, 6], letters.Select(name => name.Length).Distinct().Order());
        Assert.Equal(52, letters.SelectMany(name => name).Distinct().Count(char.IsAsciiLetter));
        Assert.All(surnames, name => Assert.Matches("^(Mc)?[A-Z][a-z]{3,}$", name));
        Assert.Contains(surnames, name => name.StartsWith("Mc", StringComparison.Ordinal));
        Assert.Matches(@"^\p{IsCJKUnifiedIdeographs}{3}$", NameController.GetChinessName());
    }
}
