// Four taps find the direction of an edge and two more blur along it, which costs far less than multisampling.
uniform sampler2D picture;
uniform vec2 texel;

in vec2 uv;
out vec4 result;

vec4 tap(vec2 offset)
{
    return textureLod(picture, uv + offset * texel * 0.9, 0.0);
}

float brightness(float x, float y)
{
    return dot(tap(vec2(x, y)).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    float a = brightness(-0.5, -0.5), b = brightness(0.5, -0.5), c = brightness(-0.5, 0.5), d = brightness(0.5, 0.5);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float contrast = smoothstep(0.02, 0.09, length(along));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -2.0, 2.0) * 0.42 * contrast;
    result = (tap(along) + tap(-along)) * 0.5;
}
