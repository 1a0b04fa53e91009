namespace Holdout.Bake.Sounds;

/// <summary>A written step and the holds after it. Times are in bars.</summary>
internal sealed record Step(string Symbol, double Start, double Length)
{
    private const float SoftLevel = 0.5f;

    public float Level => Symbol == "o" ? SoftLevel : 1;

    public int[] Notes(Chord chord, int lowest) => Symbol switch
    {
        "." => [],
        "x" or "o" => chord.Voicing(lowest),
        "1" or "3" or "5" or "7" or "8" => [chord.Degree(Symbol[0] - '0', lowest)],
        _ => [Pitch.Parse(Symbol)],
    };
}

/// <summary>
/// Bars parted by "|", each shared evenly among its steps: a note ("F#4"), a degree of the chord (1, 3, 5, 7, 8), the
/// whole chord or a drum's hit ("x", softly "o"), a hold ("-") or a rest ("."). A section's chords are written likewise.
/// </summary>
internal sealed class Pattern
{
    private const int FinestGrid = 96;

    private readonly List<Step> steps = [];

    public Pattern(params string[] lines)
    {
        foreach (var bar in string.Join('|', lines).Split('|'))
        {
            // A step too many or too few is the commonest slip, and it would only sound slightly drunk.
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var count = symbols.Length;
            Require.That(count > 0 && FinestGrid % count == 0, $"The bar \"{bar.Trim()}\" has {count} steps.");
            foreach (var (index, symbol) in symbols.Index())
                Append(new Step(symbol, Bars + (double)index / count, 1.0 / count));
            Bars++;
        }
    }

    public int Bars { get; }

    public string SymbolAt(double bar) => steps.Last(it => it.Start <= bar).Symbol;

    public IEnumerable<Step> RepeatedOver(int bars)
    {
        Require.That(bars % Bars == 0, $"A pattern of {Bars} bars does not fit a section of {bars}.");
        return Enumerable.Range(0, bars / Bars).SelectMany(_ => steps, (turn, it) => it with { Start = it.Start + turn * Bars });
    }

    private void Append(Step step)
    {
        if (step.Symbol == "-" && steps is [.., var held])
            steps[^1] = held with { Length = held.Length + step.Length };
        else
            steps.Add(step);
    }
}
