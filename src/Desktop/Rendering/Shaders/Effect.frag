// Every result is premultiplied: colour without alpha adds light, and alpha covers what is behind.
uniform sampler2D picture;

flat in vec4 paint;
flat in vec4 style;
in vec3 local;
out vec4 result;

vec4 lamp(vec2 p)
{
    float falloff = max(1.0 - dot(p, p), 0.0);
    return vec4(paint.rgb * paint.a, style.x) * falloff * falloff * falloff;
}

vec4 darkness(vec2 p)
{
    return vec4(darkTint, 1.0 - darkShare) * paint.a;
}

vec4 glow(vec2 p)
{
    float falloff = max(1.0 - dot(p, p), 0.0);
    falloff *= falloff;
    falloff *= falloff;
    return vec4((paint.rgb + falloff * falloff * style.x) * falloff * paint.a, 0);
}

vec4 ring(vec2 p)
{
    float width = style.x, arc = style.y, dashes = style.z, fill = style.w;
    float radius = length(p), pixel = fwidth(radius), turn = fract(atan(p.x, p.y) / tau);
    float inside = clamp((1.0 - radius) / pixel, 0.0, 1.0);
    float line = clamp((radius - 1.0 + width) / pixel + 1.0, 0.0, 1.0);
    if (dashes > 0.0)
        line *= clamp((0.33 - abs(fract(turn * dashes) - 0.5)) * 5.0 / (dashes * pixel), 0.0, 1.0);

    float body = fill * mix(radius * radius * radius * radius, 1.0, fill);
    return vec4(paint.rgb, 0.7) * max(line, body) * inside * step(turn, arc) * paint.a;
}

vec4 beam(vec2 p)
{
    float strength = mix(1.0, p.y * 0.5 + 0.5, style.x), end = clamp((1.0 - abs(p.y)) * style.y, 0.0, 1.0);
    float middle = max(1.0 - abs(p.x), 0.0) * sqrt(end) * mix(1.0, strength, 0.3);
    float core = smoothstep(0.76, 0.88, middle), body = smoothstep(0.48, 0.62, middle);
    return vec4(paint.rgb * (middle * middle * 0.7 + body * 0.6) + core * 0.85, body * 0.7) * paint.a * sqrt(max(strength, 0.0));
}

vec4 strip(vec2 p)
{
    float len = style.x, halfWidth = style.y, scroll = style.z;
    float side = abs(p.x), along = (p.y * 0.5 + 0.5) * len;
    float edge = min((1.0 - side) * halfWidth, (len - along) * 0.66 - side * halfWidth * 0.82);
    float chevron = (1.0 - smoothstep(0.16, 0.2, abs(fract(along * 1.35 + side * 0.62 - scroll) - 0.5))) * step(side, 0.63);
    float border = 1.0 - smoothstep(0.055, 0.075, edge);
    float cover = smoothstep(0.0, 0.02, edge) * max(0.3 + 0.6 * chevron, border) * smoothstep(0.0, 0.6, along);
    return vec4(paint.rgb, 0.85) * cover * paint.a;
}

vec4 curtain(vec2 p)
{
    float low = 0.5 - local.y * 0.5;
    return vec4(paint.rgb, 0.15) * low * low * low * paint.a;
}

vec4 rotorDisc(vec2 p)
{
    float radius = length(p), trail = fract(atan(p.x, p.y) * 4.0 / tau), tip = smoothstep(0.88, 0.89, radius);
    float cover = (1.0 - smoothstep(0.985, 1.0, radius)) * (0.05 + 0.34 * trail * trail * trail * trail + tip * 0.3 * trail);
    return vec4(mix(vec3(0.12, 0.13, 0.2), paint.rgb, tip), 1) * cover * paint.a;
}

vec4 sprite(vec2 p)
{
    return texture(picture, vec2(p.x, -p.y) * 0.5 + 0.5) * vec4(paint.rgb, 1) * paint.a;
}

void main()
{
    result = EFFECT(local.xz);
}
