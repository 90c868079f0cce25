#version 330
// Stands in front of every canvas fragment shader. They all put out premultiplied colour.
in vec2 point;
in vec4 color;
in vec4 borderColor;
flat in vec2 halfSize;
flat in float radius;
flat in float borderWidth;
flat in float softness;
flat in vec3 fill; // FillMode, from, to

uniform sampler2D picture;

out vec4 result;

const float Tau = 6.2831853;

// How much of the pixel at p, measured from the shape's centre, lies within the fill.
float filled(vec2 p)
{
    if (fill.x < 0.5)
        return 1.0;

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

vec4 premultiplied(vec4 straight)
{
    straight = clamp(straight, 0.0, 1.0);
    return vec4(straight.rgb * straight.a, straight.a);
}
