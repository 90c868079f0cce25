uniform mat4 viewProjection;
uniform vec3 eye, towardsSun, sunColor, ambient, haze;
uniform vec2 targetSize;
uniform float vignetteStrength;

// Rectangles of the world, as corner and size, that top-down textures cover: the baked ones, and the lamps' own.
uniform vec4 bakedArea, lampArea;

// Heights are stored as shares of this.
const float tallest = 8.0;
const float tau = 6.28318;

// What darkness leaves of a colour, and the blue that it adds.
const float darkShare = 0.24;
const vec3 darkTint = vec3(0.014, 0.025, 0.066);

vec2 within(vec4 area, vec2 point)
{
    return (point - area.xy) / area.zw;
}

vec2 shadowOf(vec3 point)
{
    return point.xz - towardsSun.xz / towardsSun.y * point.y;
}

vec3 vignetted(vec3 color, vec2 pixel)
{
    vec2 offset = pixel / targetSize * 2.0 - 1.0;
    float far = dot(offset, offset);
    return mix(color, haze, min(far * (0.12 + far * 0.11), 0.7) * vignetteStrength);
}
