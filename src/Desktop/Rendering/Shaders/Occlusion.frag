// The scenery's heights as seen from above, and as seen along the sun.
uniform sampler2D overhead, baked;

in vec2 uv;
out vec4 result;

const int taps = 20, shadowTaps = 6;
const float goldenAngle = 2.4;

vec2 spiral(int tap)
{
    return vec2(cos(tap * goldenAngle), sin(tap * goldenAngle)) / bakedArea.zw;
}

void main()
{
    float crowding = 0.0, shadow = 0.0;
    for (int i = 0; i < taps; i++)
    {
        float height = textureLod(overhead, uv + spiral(i) * (i + 0.5) / taps * 0.95, 0.0).r * tallest;
        crowding += smoothstep(0.1, 0.7, height) / taps;
    }

    for (int i = 0; i < shadowTaps; i++)
    {
        float height = textureLod(baked, uv + spiral(i) * sqrt((i + 0.5) / shadowTaps) * 0.08, 0.0).r * tallest;
        shadow += smoothstep(0.02, 0.1, height) / shadowTaps;
    }

    result = vec4(1.0 - min(crowding * 0.95, 0.6), 1.0 - shadow, 0, 1);
}
