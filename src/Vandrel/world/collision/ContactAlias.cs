global using ContactInfo = Vandrel.GeometryUtils.ContactInfo;
