/*
 * Proofreads the game's texts against the tables they describe and against the space they are
 * shown in. The first tests compare placeholders and numbers, which Placeholders and Numbers pick
 * out of a text by pattern. The later ones open the windows in each language through Tour and try
 * Proofreader on labels that are known to be bad. The language and the tables are global to the
 * running game, so each test starts a game before it reads a text.
 */
using System.Text.RegularExpressions;
using Holdout.Engine.UI;
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Framework;
using Holdout.Game.UI;
using Holdout.Playtest;

namespace Holdout.Tests.Content;

public sealed class TranslationTests
{
    public static TheoryData<LanguageName> Languages => [.. Enum.GetValues<LanguageName>()];

    [Fact]
    public void EveryTextIsInEveryLanguageWithItsPlaceholdersAndNumbers()
    {
        using var game = TestGame.InLobby();
        var rows = ExcelDataMgr.Instance.Config.language;
        Assert.Distinct(rows.Select(row => row.ID));
        foreach (var language in Enum.GetValues<LanguageName>())
        {
            LocalizationMgr.ChangeLanguage(language);
            Assert.All(rows, row =>
            {
                var text = row.ID.Localized();
                Assert.False(string.IsNullOrWhiteSpace(text), $"{language} is empty.");
                // Both lists are sorted, so a translation may put its placeholders in another
                // order but may not drop, add or damage one.
                Assert.Equal(Placeholders(row.c_english), Placeholders(text));
                // The first set is the allowed superset: each number in the English text must
                // appear in the translation, which may hold more, for example where English spells
                // a number out.
                Assert.Subset(Numbers(text).ToHashSet(), Numbers(row.c_english).ToHashSet());
            });
        }
    }

    [Fact]
    public void AWeaponsCardStatesTheNumbersOfThatLevel()
    {
        using var game = TestGame.InLobby();
        var table = ConfigController.Instance.GetWeaponUpGradeConfig();
        var bottle = table.燃烧瓶.targetConfig[3];
        Assert.Equal([bottle.attackUp.ToText(), bottle.bottleCount.ToText(), bottle.second.ToText()],
            Numbers(CardController.Describe(WeaponType.燃烧瓶, 3)));

        // Distinct cards show that each level changes something the player can read. Level 0 is
        // left out of the number check; from level 1 on, the card's first number must be its
        // attackUp.
        foreach (var weapon in CardController.filter)
        {
            var cards = table.RowsOf(weapon)!.Select((_, level) => CardController.Describe(weapon, level)).ToList();
            Assert.Distinct(cards);
            Assert.All(table.RowsOf(weapon)!.Index().Skip(1),
                it => Assert.Equal(it.Item.attackUp.ToText(), Numbers(cards[it.Index])[0]));
        }
    }

    [Fact]
    public void ASkillsDescriptionStatesWhatEachOfItsLevelsAdds()
    {
        using var game = TestGame.InLobby();
        Assert.All(ConfigController.Instance.GetSkillUpGradeConfig().mSkillUpGradeConfigList, skill =>
        {
            // The burn's interval falls from one second; every other gain rises from nothing.
            var isInterval = skill.skillID == (int)TrainingSkill.BurnInterval;
            var gains = skill.skillGainData.Select(it => isInterval ? 1 - it.gainValue : it.gainValue).Prepend(0).ToList();
            var text = skill.des.Localized();
            // Gains of 0.1 and 0.2 become 0, 0.1, 0.2 and so two steps of 0.1, or of 10 if the
            // text has a percent sign. Rounding removes floating-point noise before the step is
            // compared as text. Each number in the text must equal each step.
            var steps = gains.Zip(gains.Skip(1), (from, to) => Math.Round((to - from) * (text.Contains('%') ? 100.0 : 1), 3));
            Assert.All(steps,
                step => Assert.True(step > 0 && Numbers(text).All(number => number == step.ToText()), $"{step}: {text}"));
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfEveryWindowCanBeRead(LanguageName language)
    {
        var tour = new Tour(language);
        tour.VisitWindows();
        Assert.Equal(language, LocalizationMgr.GetCurrentLanguageType());
        Assert.True(tour.Faults.Count == 0, string.Join('\n', tour.Faults));
        // Lists the window types that the tour did not open, so a new window with this attribute
        // fails here until the tour visits it.
        Assert.Empty(typeof(GameMain).Assembly.GetTypes().Where(type => type.IsDefined(typeof(UIResPathAttribute), false))
            .Except(tour.WindowsSeen));
    }

    /// <summary>
    /// The label is 230 by 60 at font size 40, narrow enough for the long words to go wrong.
    /// Assert.Single also demands that nothing else in the lobby is reported.
    /// </summary>
    [Theory]
    [InlineData("\u0378", "missing glyph")]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmütze", "clipped")]
    [InlineData("Unconstitutionally", "shrunk")]
    [InlineData("skill1_des", "bare key")]
    [InlineData("+{0}%", "placeholder")]
    public void TheProofreaderFindsABadLabel(string text, string fault)
    {
        using var game = TestGame.InLobby();
        var label = UIManager.Instance.Root.Object.AddUiChild("Label").Add(new Label { Text = text, FontSize = 40 });
        label.UiRect.Size = new Vector2(230, 60);
        Assert.Contains(fault, Assert.Single(new Proofreader().ReadScene()));
    }

    /// <summary>
    /// Half a placeholder matches as well: "{0" or a lone "}" is listed as it stands and so differs
    /// from the English "{0}".
    /// </summary>
    private static List<string> Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\w*\}?|\}").Select(it => it.Value).Order()];

    /// <summary>
    /// Signs and percent marks are left out, so "+1.5%" gives 1.5. A decimal comma splits a number:
    /// "1,5" gives 1 and 5, which does not match an English 1.5.
    /// </summary>
    private static List<string> Numbers(string text) => [.. Regex.Matches(text, @"\d+(\.\d+)?").Select(it => it.Value)];
}
