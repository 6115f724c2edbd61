namespace Pulsefront.Desktop;

/// <summary>Shows the system's arrow or hand, as the world asks; a missing cursor leaves the one there is.</summary>
internal sealed unsafe class CursorLook
{
    private readonly SDL_Cursor*[] _made = new SDL_Cursor*[Enum.GetValues<CursorShape>().Length];
    private CursorShape _shown;

    // SDL frees its cursors when it quits.
    public void Show(CursorShape shape)
    {
        if (shape == _shown)
        {
            return;
        }
        _shown = shape;
        ref var cursor = ref _made[(int)shape];
        if (cursor is null)
        {
            cursor = SDL_CreateSystemCursor(shape == CursorShape.Hand
                ? SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER
                : SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT);
        }
        if (cursor is not null)
        {
            SDL_SetCursor(cursor);
        }
    }
}
