layout(location = 0) in vec3 corner;

// 1 to read the picture upside down.
uniform float flipped;

out vec2 uv;

void main()
{
    gl_Position = vec4(corner.xz, 0, 1);
    uv = corner.xz * 0.5 + 0.5;
    uv.y = mix(uv.y, 1.0 - uv.y, flipped);
}
