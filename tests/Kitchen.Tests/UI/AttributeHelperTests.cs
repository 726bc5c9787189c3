/*
 * Checks how AttributeHelper lists a type's fields through reflection and finds marker attributes
 * on them. Fancy and its base Plain supply a marked auto-property, an unmarked static field and a
 * marked inherited field, and Has puts both forms of the lookup to the same question.
 */
using System.Reflection;
using Kitchen.UI;

namespace Kitchen.Tests.UI;

public sealed class AttributeHelperTests
{
    [Fact]
    public void FieldsOfEveryKindComeOwnFirstAndAPropertyLendsItsMarkerToItsField()
    {
        var fields = AttributeHelper.GetFields<Button>(typeof(Fancy));

        // The type's own fields come before the inherited Back, and Count is listed although it is
        // an int, so the type argument does not filter by field type. A null type gives an empty
        // list.
        Assert.Equal(["<Ok>k__BackingField", "Count", "Back"], fields.Select(field => field.Name));
        Assert.Empty(AttributeHelper.GetFields<Button>(null));
        // The first two answers find markers that are there, one of them through the property; the
        // last two show that a wrong marker and an unmarked field give no.
        Assert.Equal(
            (true, true, false, false),
            (Has<PositiveSoundAttribute>(fields[0]), Has<NegativeSoundAttribute>(fields[2]),
                Has<NegativeSoundAttribute>(fields[0]), Has<PositiveSoundAttribute>(fields[1])));
    }

    // Both forms must agree, and the second must give the marker exactly when it answers yes.
    private static bool Has<T>(FieldInfo field)
        where T : Attribute
    {
        var found = AttributeHelper.IsExistFieldAttribute<T>(field, out var marker);
        Assert.Equal(found, marker is not null);
        Assert.Equal(AttributeHelper.IsExistFieldAttribute<T>(field), found);
        return found;
    }

    // Public fields are what the helper reads.
#pragma warning disable CA1051, CA2211
    public class Plain
    {
        [NegativeSound] public Button? Back;
    }

    public sealed class Fancy : Plain
    {
        public static int Count;

        [PositiveSound] public Button? Ok { get; set; }
    }
#pragma warning restore CA1051, CA2211
}
