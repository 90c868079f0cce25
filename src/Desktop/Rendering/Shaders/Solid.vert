layout(location = 0) in vec3 corner;
layout(location = 1) in vec3 cornerNormal;
layout(location = 2) in vec4 axisX;
layout(location = 3) in vec4 axisY;
layout(location = 4) in vec4 axisZ;
layout(location = 5) in vec4 origin;
layout(location = 6) in vec4 color;

// 0 for a mesh that has no faces to close a bevel with.
uniform float bevels;
uniform float outlineWidth;

#ifdef LIT
flat out vec4 paint;
flat out vec3 toEye;
flat out vec2 emissionAndDarkness;
out vec3 normal;
out vec4 maps;
#endif
out float height;

void main()
{
    float bevel = axisX.w * bevels, taper = axisY.w;
    vec3 size = vec3(length(axisX.xyz), length(axisY.xyz), length(axisZ.xyz));
    mat3 rotation = mat3(axisX.xyz / size.x, axisY.xyz / size.y, axisZ.xyz / size.z);

    // Pulling each face's corners inwards keeps the bevel the same however the shape is stretched.
    vec3 local = corner * size * 0.5 - bevel * (corner - cornerNormal);
    local.xz *= mix(1.0, taper, local.y / size.y + 0.5);
#ifdef OUTLINE
    local += corner * outlineWidth;
#endif
    vec3 world = rotation * local + origin.xyz;
#ifdef OUTLINE
    world += normalize(world - eye) * outlineWidth * 7.2;
#endif
    height = world.y;

#ifdef FLATTENED
    gl_Position = vec4(within(lampArea, shadowOf(world)) * 2.0 - 1.0, 0, 1);
#else
    gl_Position = vec4(world, 1) * viewProjection;
#endif

#ifdef LIT
    vec3 slanted = cornerNormal;
    slanted.y += (1.0 - taper) * 0.5 * length(slanted.xz * size.xz) / size.y;
    normal = normalize(rotation * slanted);

    // Looked up a little off the surface, so that a face does not shadow itself.
    vec3 outside = world + normal * 0.085;
    maps = vec4(within(bakedArea, shadowOf(outside)), within(lampArea, world.xz + normal.xz * 0.6));
    height = outside.y;
    paint = color;
    toEye = normalize(eye - origin.xyz);
    emissionAndDarkness = vec2(axisZ.w, origin.w);
#endif
}
