layout(location = 0) in vec3 corner;

// The rectangle of the picture to read, as corner and size in texture coordinates. A negative height reads it upside down.
uniform vec4 part;

out vec2 uv;

void main()
{
    gl_Position = vec4(corner.xz, 0, 1);
    uv = part.xy + (corner.xz * 0.5 + 0.5) * part.zw;
}
