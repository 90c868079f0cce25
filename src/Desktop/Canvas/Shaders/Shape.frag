#version 330
// Boxes and glyphs, or with PICTURES defined sprites, as premultiplied colour. Boxes and glyphs share one shader because
// they alternate all the time, and changing shaders costs a software renderer more than drawing them. Such a renderer
// works out every branch for every pixel, though, so only the sprites' own shader samples their pictures, which costs
// the most.
in vec2 point;
in vec4 color;
in vec4 borderColor;
flat in float kind; // QuadKind
flat in vec2 halfSize;
flat in float radius;
flat in float borderWidth;
flat in float softness;
flat in vec3 fill; // FillMode, from, to

uniform sampler2D picture;
uniform sampler2D glyphs;

out vec4 result;

const float Tau = 6.2831853;
const float SpriteSharpening = -0.5;

vec4 premultiplied(vec4 straight)
{
    straight = clamp(straight, 0.0, 1.0);
    return vec4(straight.rgb * straight.a, straight.a);
}

// How much of the pixel at p, measured from the shape's centre, lies within the fill.
float filled(vec2 p)
{
    float along, pixels;
    if (fill.x < 2.5)
    {
        vec2 axis = fill.x < 1.5 ? vec2(p.x, halfSize.x) : vec2(p.y, halfSize.y);
        pixels = 2.0 * axis.y;
        along = axis.x / pixels + 0.5;
    }
    else
    {
        pixels = Tau * length(p);
        along = fract(atan(p.x, p.y) / Tau);
    }

    // A fill that reaches an end of the shape has no edge of its own there.
    float afterStart = fill.y > 0.0 ? along - fill.y : 1.0;
    float beforeEnd = fill.z < 1.0 ? fill.z - along : 1.0;
    return clamp(min(afterStart, beforeEnd) * pixels + 0.5, 0.0, 1.0);
}

// A rounded box, by its distance field.
vec4 box()
{
    vec2 corner = abs(point) - halfSize + radius;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;

    float inBorder = borderWidth > 0.0 ? clamp((outside + borderWidth) / max(2.0 * softness, 1.0) + 0.5, 0.0, 1.0) : 0.0;
    float coverage = softness > 0.5 ? 1.0 - smoothstep(-softness, softness, outside) : clamp(0.5 - outside, 0.0, 1.0);
    return mix(premultiplied(color), premultiplied(borderColor), inBorder) * coverage;
}

void main()
{
#ifdef PICTURES
    result = texture(picture, point, SpriteSharpening) * premultiplied(color);

    // A sprite's point is a texture coordinate, which runs down the picture.
    vec2 fromCentre = (point - 0.5) * vec2(2.0, -2.0) * halfSize;
#else
    result = kind < 0.5 ? box() : textureLod(glyphs, point, 0.0).r * premultiplied(color);
    vec2 fromCentre = point;
#endif
    if (fill.x > 0.5)
        result *= filled(fromCentre);
}
