// A rounded box, by its distance field. The point is in pixels from the centre.
void main()
{
    vec2 corner = abs(point) - halfSize + radius;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;

    float inBorder = borderWidth > 0.0 ? clamp((outside + borderWidth) / max(2.0 * softness, 1.0) + 0.5, 0.0, 1.0) : 0.0;
    float coverage = softness > 0.5 ? 1.0 - smoothstep(-softness, softness, outside) : clamp(0.5 - outside, 0.0, 1.0);
    result = mix(premultiplied(color), premultiplied(borderColor), inBorder) * coverage * filled(point);
}
