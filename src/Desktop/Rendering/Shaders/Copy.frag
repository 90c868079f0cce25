uniform sampler2D picture;

in vec2 uv;
out vec4 result;

void main()
{
    result = textureLod(picture, uv, 0.0);
}
