// The least that a window of the game's size costs on this machine: a backdrop and 400 turning quads, and nothing of the game.
// Prints the median frame in milliseconds and the memory in megabytes.
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

const int Width = 540, Height = 960, Quads = 400, QuadSize = 32, Frames = 1000;

unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var renderer = SDL_CreateRenderer(SDL_CreateWindow("Floor", Width, Height, 0), (byte*)null);
    var backdrop = CreateTexture(renderer, Width / 3, Height / 3);
    var sprite = CreateTexture(renderer, QuadSize, QuadSize);
    var times = new double[Frames];
    for (int frame = 0; frame < Frames; frame++)
    {
        long start = Stopwatch.GetTimestamp();
        SDL_PumpEvents();
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, backdrop, null, null);
        for (int i = 0; i < Quads; i++)
        {
            var place = new SDL_FRect { x = i % 16 * 33, y = i / 16 * 38, w = QuadSize, h = QuadSize };
            SDL_RenderTextureRotated(renderer, sprite, null, &place, frame + i, null, SDL_FlipMode.SDL_FLIP_NONE);
        }
        SDL_RenderPresent(renderer);
        times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    Array.Sort(times);
    Console.WriteLine($"{times[Frames / 2]} {Environment.WorkingSet / 1e6}");
}

static unsafe SDL_Texture* CreateTexture(SDL_Renderer* renderer, int width, int height)
{
    var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
    fixed (uint* pixels = Enumerable.Range(0, width * height).Select(i => 0xFF808080 + (uint)i % 64).ToArray())
        SDL_UpdateTexture(texture, null, (nint)pixels, width * sizeof(uint));
    SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_PIXELART);
    return texture;
}
