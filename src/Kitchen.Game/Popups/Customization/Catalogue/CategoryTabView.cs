using Kitchen.Foundation;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The column of an area's collections, of which one is selected.</summary>
public sealed class CategoryTabView : Component
{
    private const float Spacing = 0.1f;

    private readonly List<CategoryButton> _categoryButtons = [];

    /// <summary>Not raised for the selection that <see cref="Init"/> makes.</summary>
    public event Action<Category>? SelectionChanged;

    /// <summary>Null in an area without collections.</summary>
    public Category? SelectedCategory { get; private set; }

    /// <summary>Selects the first.</summary>
    public void Init(List<Category> categories)
    {
        _categoryButtons.ForEach(Recycler.Release);
        _categoryButtons.Clear();
        foreach (var category in categories)
        {
            var button = Recycler.Get<CategoryButton>().Attach(Node);
            button.Init(category);
            button.Clicked += clicked => Select(clicked.Data);
            _categoryButtons.Add(button);
        }

        _categoryButtons.ArrangeVerticalByTop(Spacing);
        Mark(categories.FirstOrDefault());
    }

    public void Select(Category category)
    {
        if (category == SelectedCategory)
            return;

        Mark(category);
        SelectionChanged?.Invoke(category);
    }

    private void Mark(Category? category)
    {
        SelectedCategory = category;
        _categoryButtons.ForEach(button => button.SetSelected(button.Data == category));
    }
}
