using var loop = new Engine.GameLoop();
