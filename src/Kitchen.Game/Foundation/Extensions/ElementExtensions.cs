namespace Kitchen.Foundation;

/// <summary>
/// Lays elements out in a row or a column by their sizes. The centred forms want centred pivots, the others edge pivots.
/// </summary>
public static class ElementExtensions
{
    extension(IEnumerable<Element> items)
    {
        /// <summary>Left to right from 0; y and z become 0.</summary>
        public void ArrangeHorizontalByLeft(float spacing) =>
            Arrange(items, item => item.Width, spacing, isCentered: false, (item, x) => item.SetLocalPosition(x, 0, 0));

        /// <summary>Left to right around 0; y and z become 0.</summary>
        public void ArrangeHorizontalByCenter(float spacing) =>
            Arrange(items, item => item.Width, spacing, isCentered: true, (item, x) => item.SetLocalPosition(x, 0, 0));

        /// <summary>Downwards from 0; x and z become 0.</summary>
        public void ArrangeVerticalByTop(float spacing) =>
            Arrange(items, item => item.Height, spacing, isCentered: false, (item, y) => item.SetLocalPosition(0, -y, 0));

        /// <summary>Downwards around 0; x and z stay.</summary>
        public void ArrangeVerticalByCenter(float spacing) =>
            Arrange(items, item => item.Height, spacing, isCentered: true, (item, y) => item.SetLocalPositionY(-y));

        /// <summary>Upwards from 0; x and z stay.</summary>
        public void ArrangeVerticalByBottom(float spacing) =>
            Arrange(items, item => item.Height, spacing, isCentered: false, (item, y) => item.SetLocalPositionY(y));
    }

    private static void Arrange(
        IEnumerable<Element> items, Func<Element, float> extentOf, float spacing, bool isCentered, Action<Element, float> place)
    {
        var slots = items.Select(item => (Item: item, Extent: extentOf(item))).ToList();
        var edge = isCentered ? -(slots.Sum(slot => slot.Extent + spacing) - spacing) / 2 : 0;
        foreach (var (item, extent) in slots)
        {
            place(item, isCentered ? edge + extent / 2 : edge);
            edge += extent + spacing;
        }
    }
}
