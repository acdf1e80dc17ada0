/*
 * Implements the engine's render device on an SDL renderer. CreateTexture hands out the nested
 * Texture, Upload fills it with pixels, and Draw clears a target and renders one list into it.
 * Nothing drawn to the window shows until Present. Draw casts the batches' textures to the nested
 * type, so they have to come from this class.
 */
using SDL;
using static SDL.SDL3;

namespace Quendra.Desktop;

/// <summary>Draws the engine's lists with whichever renderer SDL finds best.</summary>
sealed unsafe class SdlRenderer : IRenderDevice, IDisposable
{
    readonly SdlWindow _window;

    public SdlRenderer(SdlWindow window)
    {
        _window = window;
        // A null name leaves the choice of driver to SDL; the cast picks the overload.
        Handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (Handle is null)
            throw new FatalException($"Nothing can draw in the window: {SDL_GetError()}");
        // The result is not checked: where the display does not pace the game, MainLoop's limiter
        // does.
        SDL_SetRenderVSync(Handle, 1);
    }

    public SDL_Renderer* Handle { get; }

    public Vector2 PixelSize => _window.Viewport.Size;

    public IDeviceTexture CreateTexture(int width, int height, bool isTarget)
    {
        // Only a target texture can be drawn into; a static one gets its pixels from Upload.
        var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SDL_CreateTexture(Handle, SDL_PIXELFORMAT_RGBA32, access, width, height);
        if (texture is null)
            throw new InvalidOperationException($"A texture of {width} x {height} cannot be made: {SDL_GetError()}");
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_PIXELART);
        return new Texture(texture);
    }

    public void Draw(DrawList list, IDeviceTexture? target, Color background)
    {
        SDL_SetRenderTarget(Handle, target is Texture own ? own.Handle : null);
        // SDL keeps a viewport for each render target, so only the window's is set here, anew each
        // time because the window may have changed.
        if (target is null)
        {
            var viewport = _window.Viewport.ToSdl();
            SDL_SetRenderViewport(Handle, &viewport);
        }
        SDL_SetRenderDrawColorFloat(Handle, background.R, background.G, background.B, background.A);
        // Clearing ignores the viewport, so the window's margins take the background colour too.
        SDL_RenderClear(Handle);

        // The engine's vertex is laid out as SDL's is.
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            // Batches are drawn in list order, later ones over earlier ones. They share one vertex
            // array and each takes a slice of the indices: FirstIndex 12 with IndexCount 6 draws
            // two triangles from entries 12 to 17.
            foreach (var batch in list.Batches)
            {
                var texture = ((Texture)batch.Texture).Handle;
                var blend = batch.Blend == Blend.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
                // The blend mode belongs to the texture and outlasts the call, so it is set for
                // each batch.
                SDL_SetTextureBlendMode(texture, blend);
                SDL_RenderGeometry(
                    Handle, texture, (SDL_Vertex*)vertices, list.Vertices.Length, indices + batch.FirstIndex, batch.IndexCount);
            }
        }
    }

    public void Present() => SDL_RenderPresent(Handle);

    public void Dispose() => SDL_DestroyRenderer(Handle);

    sealed class Texture(SDL_Texture* handle) : IDeviceTexture
    {
        public SDL_Texture* Handle => handle;
        public int Width => handle->w;
        public int Height => handle->h;

        public void Upload(int x, int y, Bitmap pixels)
        {
            var area = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
            // SDL wants the length of a row in bytes: 32 pixels of four bytes make 128.
            fixed (uint* data = pixels.Pixels)
                SDL_UpdateTexture(handle, &area, (nint)data, pixels.Width * sizeof(uint));
        }

        public void Dispose() => SDL_DestroyTexture(handle);
    }
}
