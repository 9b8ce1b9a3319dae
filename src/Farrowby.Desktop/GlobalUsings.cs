global using SDL;
global using static SDL.SDL_EventType;
global using static SDL.SDL3;
