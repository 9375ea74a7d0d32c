/*
 * Measures the template on the first read of Size and keeps the result until Data is set again.
 */
namespace Brimbolt.Game;

/// <summary>Remembers how large a cell template is when it shows some data.</summary>
public sealed class ListContent(IListItem itemTemplate, object? data, bool isFixedHeight)
{
    private Vector2 mSize;
    private bool updateSize = true;

    public object? Data
    {
        get => data;
        set => (data, updateSize) = (value, true);
    }

    public Vector2 Size
    {
        get
        {
            if (updateSize)
            {
                Measure();
            }

            return mSize;
        }
        set => mSize = value;
    }

    private void Measure()
    {
        // The data goes in before Width and Height are read, as they may depend on it; a
        // fixed-height template is measured as it stands.
        if (!isFixedHeight)
        {
            itemTemplate.Data = data;
        }

        (mSize, updateSize) = (new(itemTemplate.Width, itemTemplate.Height), false);
    }
}
