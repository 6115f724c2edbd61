namespace Pulsefront.Engine.Scenes;

/// <summary>
/// What drawing knows of a node: the gathering in which a change last marked it (all beneath it is then gathered anew), the
/// one in which a change last marked it or anything beneath it, and where its graphics lay in the list that was last gathered.
/// </summary>
internal struct DrawMark
{
    public int MarkedAt;
    public int TouchedAt;

    /// <summary>From where its parent's entries began.</summary>
    public int Offset;

    /// <summary>How many of the entries are of its own graphics; they come first.</summary>
    public int Own;

    /// <summary>How many entries it and all beneath it have.</summary>
    public int Count;

    /// <summary>Whether its extent was out of view, so that nothing of it was gathered.</summary>
    public bool IsCulled;

    /// <summary>Whether it and all beneath it that was gathered lie on the screen, so that a camera's move changes none of it.</summary>
    public bool IsOnScreenOnly;

    public DrawMark() => (MarkedAt, TouchedAt) = (-1, -1);
}
