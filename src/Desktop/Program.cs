using Engine;
using Engine.Platform;

using var loop = new GameLoop(new PlatformServices(new MemoryStorage(), TimeProvider.System), seed: 0);
