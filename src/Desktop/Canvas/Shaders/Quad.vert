#version 330
// Shared by every canvas shader. The attributes are the fields of QuadVertex.
layout(location = 0) in vec4 place;
layout(location = 1) in vec4 shapeIn;
layout(location = 2) in vec4 edgeIn;
layout(location = 3) in vec4 colorIn;
layout(location = 4) in vec4 borderColorIn;
layout(location = 5) in float kindIn;

uniform vec2 screenSize;

out vec2 point;
out vec4 color;
out vec4 borderColor;
flat out float kind;
flat out vec2 halfSize;
flat out float radius;
flat out float borderWidth;
flat out float softness;
flat out vec3 fill;

void main()
{
    point = place.zw;
    color = colorIn;
    borderColor = borderColorIn;
    kind = kindIn;
    halfSize = shapeIn.xy;
    radius = shapeIn.z;
    borderWidth = shapeIn.w;
    softness = edgeIn.x;
    fill = edgeIn.yzw;
    gl_Position = vec4(place.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
