namespace Holdout.Engine;

/// <summary>A named whole number, real number or text: the only kinds that the analytics service takes.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
