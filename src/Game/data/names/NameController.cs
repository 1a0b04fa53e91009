/*
 * Makes up player names in three styles. Random letters and Chinese names are drawn with the
 * shared Rng, while English-sounding ones come from a SurnameMaker with a generator of its own.
 */
namespace Holdout.Game.Data;

/// <summary>Makes up player names: random letters, English-sounding, or Chinese.</summary>
public static class NameController
{
    private const string FamilyNames =
        "白毕卞蔡曹岑常车陈成程池邓丁范方樊费冯符傅甘高葛龚古关郭韩何贺洪侯胡华黄霍姬简江" +
        "姜蒋金康柯孔赖郎乐雷黎李连廉梁廖林凌刘柳龙卢鲁陆路吕罗骆马梅孟莫母穆倪宁欧区潘彭" +
        "蒲皮齐戚钱强秦丘邱饶任沈盛施石时史司苏孙谭汤唐陶田童涂王危韦卫魏温文翁巫邬吴伍武" +
        "席夏萧谢辛邢徐许薛严颜杨叶易殷尤于袁岳云曾詹张章赵郑钟周邹朱褚庄卓祝宗左安余俞虞";

    private const string GivenNameCharacters =
        "震南洛栩嘉光琛潇闻鹏宇斌威汉火科技梦琪" +
        "清风明月星河远航晨曦雨泽子轩思源若水安然文博雅静春华秋实青松雪峰云帆海涛乐天" +
        "夜山芷卉向彤小玉幼";

    public static readonly string[] LastName =
    [
        "William", "Wesley", "Warren", "Vincent", "Tony", "Timothy", "Thomas", "Theodore", "Stuart", "Steven", "Stanley",
        "Simon", "Samuel", "Russell", "Ronald", "Roger", "Robert", "Richard", "Raymond", "Quentin", "Philip", "Peter", "Paul",
        "Patrick", "Oscar", "Oliver", "Norman", "Nicholas", "Nathan", "Michael", "Matthew", "Martin", "Luke", "Louis", "Leonard",
        "Kevin", "Kenneth", "Justin", "Joseph", "James", "Jacob", "Isaac", "Howard", "Henry", "Harold", "Gordon", "George",
        "Frank", "Felix", "Eugene", "Eric", "Edward", "Donald",
    ];

    /// <summary>Three to six letters of either case.</summary>
    public static string GetName()
    {
        var name = "";
        // The limit is rolled again before each letter, so middling lengths are favoured: 3
        // letters come up in 8 of 32 names, 4 in 12, 5 in 9 and 6 in 3.
        while (name.Length < Rng.Range(3, 7))
            name += rangeName(Rng.Range(0, 2));
        return name;
    }

    public static string rangeName(int i) => i switch { 0 => createBigAbc(), 1 => createSmallAbc(), _ => "" };

    public static string createBigAbc() => ((char)Rng.Range('A', 'Z' + 1)).ToString();

    public static string createSmallAbc() => createBigAbc().ToLowerInvariant();

    public static string GetEnglishName() => GetEnglishName2();

    /// <summary>
    /// A new guid seeds each generator, so calls in quick succession do not repeat a name for want
    /// of a new seed.
    /// </summary>
    public static string GetEnglishName2() => new SurnameMaker(new Random(Guid.NewGuid().GetHashCode())).Make();

    public static string GetChinessName() => $"{Pick(FamilyNames)}{Pick(GivenNameCharacters)}{Pick(GivenNameCharacters)}";

    /// <summary>
    /// Draws one UTF-16 unit, so the lists may only hold characters that fit in one.
    /// </summary>
    private static char Pick(string characters) => characters[Rng.Range(0, characters.Length)];
}
