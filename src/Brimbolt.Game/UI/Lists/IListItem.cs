namespace Brimbolt.Game;

/// <summary>A cell of a <see cref="QListView"/>.</summary>
public interface IListItem
{
    Node Node { get; }

    ListContent? listContent { get; set; }

    object? Data { get; set; }

    bool Visible { get; set; }

    /// <summary>The row that the cell was last fetched for.</summary>
    int ItemIndex { get; set; }

    float Width { get; }

    float Height { get; }

    /// <summary>The row's lower left corner, in the scroll view's space.</summary>
    Vector3 Position { get; set; }

    QListView? ListView { get; set; }

    /// <summary>A cell is reused only for rows that ask for this type.</summary>
    string Type { get; }

    bool IsChecked();

    void EnterEditMod(bool needAnimation);

    void QuitEditMod(bool needAnimation);

    void OnCheck(bool isChecked);
}

/// <summary>What a cell says about an event of its own.</summary>
public sealed record ItemEventArgs(object? body, int quantity);
