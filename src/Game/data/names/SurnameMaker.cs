/*
 * Builds a surname from pairs of consonants and vowels. Make draws a limit of two to four
 * syllables, may stop sooner as the name grows, and lets Finish add an ending or a prefix. All
 * draws come from the Random passed in, so an equal seed gives equal names.
 */
using System.Text.RegularExpressions;

namespace Holdout.Game.Data;

/// <summary>Builds an English-sounding surname from syllables. A piece that is listed more often is drawn more often.</summary>
public sealed partial class SurnameMaker(Random random)
{
    private const string Vowels = "a,a,a,a,a,e,e,e,e,e,e,e,e,e,e,e,i,i,i,o,o,o,u,y,ee,ee,ea,ea,ey,eau,eigh,oa,oo,ou,ough,ay";
    private const string Commonest = "s,s,s,s,t,t,t,t,t,n,n,r,l,d,sm,sl,sh,sh,th,th,th";
    private const string NeverFirst = "x,ss,ss,ch,ch,ck,ck,dd,kn,rt,gh,mm,nd,nd,nn,pp,ps,tt,ff,rr,rk,mp,ll";
    private const string Common = "sh,sh,st,st,b,c,f,g,h,k,l,m,p,p,ph,wh";
    private const string Rare = "j,j,j,v,v,w,w,w,z,qu,qu";

    private static readonly int[] SyllableCounts = [2, 2, 2, 2, 2, 2, 3, 3, 3, 4];

    public string Make()
    {
        var name = "";
        var syllables = SyllableCounts[random.Next(SyllableCounts.Length)];
        for (var i = 0; i < syllables; i++)
        {
            name += Pick(Consonants(isFirst: i == 0)) + Pick(Vowels);
            // At 7 letters the first roll stops 80% of names and the second 95% of the rest, 99%
            // together; beyond 7 it always stops.
            if ((name.Length >= 5 && Roll() < 800) || (name.Length >= 7 && Roll() < 950) || name.Length > 7)
                break;
        }
        return Finish(char.ToUpperInvariant(name[0]) + name[1..]);
    }

    [GeneratedRegex("(.+)(ay|e|ee|ea|oo)$")]
    private static partial Regex SuitsMc();

    private int Roll() => random.Next(1000);

    private string Pick(string pieces)
    {
        var choices = pieces.Split(',');
        return choices[random.Next(choices.Length)];
    }

    /// <summary>
    /// A first syllable passes over the second arm, so its share of Common grows from 11% to 21%.
    /// </summary>
    private string Consonants(bool isFirst) => Roll() switch
    {
        < 775 => Commonest,
        < 875 when !isFirst => NeverFirst,
        < 985 => Common,
        _ => Rare,
    };

    // The longer a short name is, the likelier an ending; a long one seldom gets any.
    private string Finish(string name) => (Roll() + name.Length * (name.Length < 7 ? 10 : -25)) switch
    {
        < 400 => name,
        < 775 => name + Pick(Commonest),
        < 825 => name + Pick(Common),
        < 840 => name + "ski",
        < 860 => name + "son",
        _ => SuitsMc().IsMatch(name) || name.Length <= 4 ? "Mc" + name : name + "ez",
    };
}
