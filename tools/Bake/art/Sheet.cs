/*
 * Splits an SVG sheet into sprites, each with its measures and a small SVG document of its own.
 * Read loads the file, the constructor checks it and finds the groups, and Describe validates each
 * group's data attributes before Isolate copies out the group with what it refers to. Broken input
 * raises a FormatException, mostly through Fault, which adds the line; Read turns it into a
 * BakeException that names the file.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Holdout.Bake.Art;

/// <summary>An SVG file in which every top-level group with an id is a sprite.</summary>
internal sealed partial class Sheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Stands in for the box of a sprite without data-box. Describe also passes on whether a box
    /// was given, so the two cases stay distinguishable.
    /// </summary>
    private static readonly SKRect Reach = new(-1024, -1024, 1024, 1024);

    // These would make the picture depend on the building machine's fonts and files, or on more than the sprite's own group.
    private static readonly string[] Unsupported = ["text", "style", "filter", "image", "script", "foreignObject"];

    private readonly XElement root;
    private readonly List<XElement> groups;
    private readonly ILookup<string?, XElement> byId;

    private Sheet(XElement root)
    {
        if (root.Name != Svg + "svg")
            throw new FormatException($"The root must be <svg xmlns=\"{Svg}\">.");
        if (root.Descendants().FirstOrDefault(it => Unsupported.Contains(it.Name.LocalName)) is { } element)
            throw Fault(element, $"<{element.Name.LocalName}> is not supported.");
        this.root = root;
        // Ids may repeat outside the sprite groups; a reference then gets the first element in
        // document order.
        byId = root.Descendants().ToLookup(IdOf);
        // Only direct children of the root count. Their transforms are removed in place below, so
        // a sprite that another one refers to is also drawn without its own.
        groups = [.. root.Elements(Svg + "g").Where(it => IdOf(it) is not null)];
        if (groups.GroupBy(IdOf).FirstOrDefault(it => it.Count() > 1) is { } twins)
            throw Fault(twins.Last(), $"there are two sprites named '{twins.Key}'.");

        // A sprite's own transform only lays the sheet out for people who look at it.
        groups.Attributes("transform").Remove();
    }

    public static List<SpriteSource> Read(string file)
    {
        try
        {
            var sheet = new Sheet(XElement.Load(file, LoadOptions.SetLineInfo));
            return sheet.groups.ConvertAll(group => sheet.Describe(file, group));
        }
        catch (Exception failure) when (failure is XmlException or FormatException)
        {
            throw new BakeException(file, failure.Message, failure);
        }
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    private static FormatException Fault(XElement at, string reason) => new($"Line {((IXmlLineInfo)at).LineNumber}: {reason}");

    /// <summary>
    /// Null means that the attribute is missing, which lets callers fall back to a default.
    /// Anything else must be exactly count finite numbers: "0,0 64 64" gives four, while "10px"
    /// becomes NaN and is refused.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
            return null;
        var numbers = Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{attribute} must be {count} number(s), not \"{text}\".");
    }

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex UrlReference();

    /// <summary>
    /// Comparing the local name covers both href and xlink:href. Any other attribute, style
    /// included, may hold several url(#id) references.
    /// </summary>
    private static IEnumerable<string> ReferencesIn(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : UrlReference().Matches(attribute.Value).Select(it => it.Groups[1].Value);

    private SpriteSource Describe(string file, XElement group)
    {
        var box = Numbers(group, "data-box", 4);
        var view = box is null ? Reach : SKRect.Create(box[0], box[1], box[2], box[3]);
        var border = Numbers(group, "data-slice", 4) ?? new float[4];
        // The group's own scale wins over the sheet's, and 1 applies when neither is set.
        var scale = (Numbers(group, "data-scale", 1) ?? Numbers(root, "data-scale", 1) ?? [1])[0];
        if (view.Width <= 0 || view.Height <= 0 || scale <= 0)
            throw Fault(group, "the size and the scale of a sprite must be above zero.");
        // Entries 0 and 2 are taken from the width, 1 and 3 from the height. In a box 64 wide, 20
        // and 40 fit, but 30 and 40 don't.
        if (border.Min() < 0 || border[0] + border[2] > view.Width || border[1] + border[3] > view.Height)
            throw Fault(group, "data-slice does not fit the sprite's box.");
        return new SpriteSource(file, IdOf(group)!, Isolate(group, view), view, box is not null, border, scale);
    }

    /// <summary>The group with only what it refers to, so that the sheet isn't parsed whole again for each sprite.</summary>
    private string Isolate(XElement group, SKRect view)
    {
        var needed = new HashSet<XElement> { group };
        AddReferenced(root.Attributes(), needed);
        AddReferenced(group.DescendantsAndSelf().Attributes(), needed);
        // An element inside another needed one, or inside the group, is copied along with it.
        // Listing it again would put its id into the document twice.
        var definitions = needed.Where(it => it != group && !it.Ancestors().Any(needed.Contains));
        // The root's attributes come along because the group inherits from them, such as a fill.
        // XElement clones nodes that already have a parent, so the sheet stays whole for the next
        // sprite.
        var document = new XElement(root.Name, root.Attributes(), new XElement(Svg + "defs", definitions), group);
        // These replace the size copied from the root, so that the document shows just the
        // sprite's view, at one pixel per unit.
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}"));
        document.SetAttributeValue("width", view.Width);
        document.SetAttributeValue("height", view.Height);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Follows references to any depth. The set also marks what was visited: an element already in
    /// it isn't searched again, which ends loops.
    /// </summary>
    private void AddReferenced(IEnumerable<XAttribute> attributes, HashSet<XElement> needed)
    {
        foreach (var attribute in attributes)
        {
            foreach (var id in ReferencesIn(attribute))
            {
                var target = byId[id].FirstOrDefault() ?? throw Fault(attribute.Parent!, $"nothing has the id '{id}'.");
                // A use element may not draw itself or an element around it, as that would nest
                // without end.
                if (attribute.Parent!.AncestorsAndSelf().Contains(target) && attribute.Parent.Name == Svg + "use")
                    throw Fault(attribute.Parent, $"'{id}' uses itself.");
                if (needed.Add(target))
                    AddReferenced(target.DescendantsAndSelf().Attributes(), needed);
            }
        }
    }
}
